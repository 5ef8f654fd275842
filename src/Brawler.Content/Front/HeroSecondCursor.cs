using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The second player's cursor on the hero screen: a cyan "2P" ring that comes up when the numpad's 1 or Enter (or a
/// second pad's punch or Start) is pressed, moves along the portraits on the arrow keys (or that pad) while the first
/// player keeps A and D, picks the hero under it with 1 and gives up with 2. The pick is the hero a second player
/// joins a stage with; an unlocked one only. A "2P" tag stays on the picked portrait.
/// </summary>
public class HeroSecondCursor : Behaviour
{
    public RectTransform?[] tiles = Array.Empty<RectTransform?>();
    public string[] heroNames = Array.Empty<string>();
    public int columns = HeroesScreen.Columns;
    public RectTransform? cursor;
    public RectTransform? pickedTag;
    public Text? hint;

    /// <summary>Where the picked hero's tag sits from its portrait's centre (its bottom left corner).</summary>
    public Vector2 pickedOffset;

    /// <summary>The "2P" tag that rides on the cursor, and where from the portrait's centre (its top left corner).</summary>
    public RectTransform? cursorTag;
    public Vector2 cursorTagOffset;

    /// <summary>The portrait under the cursor, or -1 while the second player is not on the screen.</summary>
    public int index = -1;

    private static readonly KeyCode[] Arrows = { KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow };

    private SecondPlayerInput? input;
    private Vector2 lastDirection;
    private int joinedFrame = -1;

    protected override void Awake()
    {
        input = gameObject.AddComponent<SecondPlayerInput>();
    }

    protected override void OnEnable()
    {
        if (input == null) return;
        input.channel.onInputEvent += OnInput;
        input.channel.onDirectionInputEvent += OnDirection;
        index = -1;
        ShowMarks();
    }

    protected override void OnDisable()
    {
        if (input == null) return;
        input.channel.onInputEvent -= OnInput;
        input.channel.onDirectionInputEvent -= OnDirection;
        Drop();
    }

    protected override void Update()
    {
        if (input == null || input.listening || !SecondPlayerInput.JoinPressed(out var keyboard)) return;
        // On the screen: start at the hero picked before, or at the one after the first player's.
        index = Math.Max(0, PickedIndex());
        if (PickedIndex() < 0 && tiles.Length > 1) index = 1;
        input.onKeyboard = keyboard;
        input.listening = true;
        joinedFrame = Time.frameCount;
        if (keyboard)
            foreach (var key in Arrows) InputManager.reservedKeys.Add(key);
        GlobalAudio.PlaySFX(MenuButtons.SelectSound);
        ShowMarks();
    }

    private void OnInput(string action, InputPhase phase)
    {
        // The press that brought the cursor up is not a pick as well.
        if (phase != InputPhase.PRESS || index < 0 || Time.frameCount == joinedFrame) return;
        if (action == "Punch") Pick();
        else if (action == "Kick") Drop();
    }

    private void OnDirection(Vector2 direction, bool doubleTap)
    {
        if (index < 0) return;
        // One step per press: only a change from rest moves the cursor.
        var step = 0;
        if (direction.X != 0f && lastDirection.X == 0f) step = direction.X > 0f ? 1 : -1;
        else if (direction.Y != 0f && lastDirection.Y == 0f) step = direction.Y > 0f ? -columns : columns;
        lastDirection = direction;
        if (step == 0 || tiles.Length == 0) return;
        index = ((index + step) % tiles.Length + tiles.Length) % tiles.Length;
        GlobalAudio.PlaySFX(MenuButtons.SelectSound);
        ShowMarks();
    }

    /// <summary>The hero under the cursor becomes the second player's, when it is unlocked.</summary>
    public void Pick()
    {
        if (index < 0 || index >= heroNames.Length) return;
        if (!Shop.IsUnlocked(index))
        {
            GlobalAudio.PlaySFX(MenuButtons.BackSound);
            return;
        }
        MenuChoices.secondPlayer = Resources.Load<GameObject>(heroNames[index]);
        GlobalAudio.PlaySFX(MenuButtons.ConfirmSound);
        ShowMarks();
    }

    /// <summary>The second player leaves the screen (its pick stays); the arrows are the first player's again.</summary>
    public void Drop()
    {
        index = -1;
        lastDirection = Vector2.Zero;
        if (input != null) input.listening = false;
        foreach (var key in Arrows) InputManager.reservedKeys.Remove(key);
        ShowMarks();
    }

    private int PickedIndex()
    {
        var picked = MenuChoices.secondPlayer;
        if (picked == null) return -1;
        return Array.IndexOf(heroNames, picked.name);
    }

    private void ShowMarks()
    {
        Place(cursor, index, Vector2.Zero);
        Place(cursorTag, index, cursorTagOffset);
        Place(pickedTag, PickedIndex(), pickedOffset);
        if (hint) hint!.text = index < 0 ? "2P: NUM 1 TO JOIN" : "2P: ARROWS CHOOSE \u00b7 NUM 1 PICK \u00b7 NUM 2 DONE";
    }

    private void Place(RectTransform? mark, int at, Vector2 offset)
    {
        if (mark == null) return;
        var show = at >= 0 && at < tiles.Length && tiles[at] != null;
        mark.gameObject.SetActive(show);
        if (show) mark.anchoredPosition = tiles[at]!.anchoredPosition + offset;
    }

    private static readonly Color Cyan = new(0.35f, 0.85f, 1f, 1f);

    /// <summary>Adds the cursor to the hero screen's portrait grid.</summary>
    public static HeroSecondCursor Build(GameObject screen, Transform grid, RectTransform?[] tiles, string[] heroNames, float tile)
    {
        var cursor = UIParts.Picture("Cursor2P", grid, SpriteFactory.RoundedBox(22), Cyan, ImageType.Sliced).rectTransform;
        UIParts.Place(cursor, new Vector2(0.5f), Vector2.Zero, new Vector2(tile + 16f, tile + 16f));
        var inner = UIParts.Picture("Hole", cursor.transform, SpriteFactory.RoundedBox(16), new Color(0f, 0f, 0f, 0f), ImageType.Sliced);
        inner.rectTransform.Stretch();
        // Behind the portraits, so the ring frames the tile rather than covering it.
        cursor.transform.SetAsFirstSibling();

        // In front of everything on the grid.
        var picked = UIParts.Picture("Picked2P", grid, SpriteFactory.RoundedBox(10), new Color(0.04f, 0.12f, 0.2f, 0.95f), ImageType.Sliced).rectTransform;
        UIParts.Place(picked, new Vector2(0.5f), Vector2.Zero, new Vector2(56f, 24f));
        var pickedLabel = UIParts.Label("Label", picked.transform, "2P", 16, Cyan, TextAnchor.MiddleLeft, 0f);
        UIParts.Inset(pickedLabel.rectTransform, 7f, 0f, 0f, 0f);
        var pickedTick = UIParts.Picture("Tick", picked.transform, MenuArt.Tick(), Cyan);
        UIParts.Place(pickedTick.rectTransform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-5f, 0f), new Vector2(18f, 18f));
        var tag = UIParts.Picture("CursorTag2P", grid, SpriteFactory.RoundedBox(10), Cyan, ImageType.Sliced).rectTransform;
        UIParts.Place(tag, new Vector2(0.5f), Vector2.Zero, new Vector2(44f, 26f));
        var tagLabel = UIParts.Label("Label", tag.transform, "2P", 18, new Color(0.02f, 0.1f, 0.16f, 1f), TextAnchor.MiddleCenter, 0f);
        tagLabel.rectTransform.Stretch();

        var hint = UIParts.Label("Hint2P", screen.transform, "", 18, Cyan, TextAnchor.MiddleRight, 1.5f);
        UIParts.Place(hint.rectTransform, new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-44f, -88f), new Vector2(700f, 24f));

        var c = screen.AddComponent<HeroSecondCursor>();
        c.tiles = tiles;
        c.heroNames = heroNames;
        c.cursor = cursor;
        c.pickedTag = picked;
        c.cursorTag = tag;
        c.hint = hint;
        c.pickedOffset = new Vector2(-tile * 0.5f + 30f, -tile * 0.5f + 10f);
        c.cursorTagOffset = new Vector2(-tile * 0.5f + 18f, tile * 0.5f - 8f);
        return c;
    }
}
