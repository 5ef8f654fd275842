namespace Brawler.Engine;

/// <summary>
/// The bone names of the humanoid rig, shared by the rig builder and the clips. Hips is the rig's root
/// (a child of the model object); WeaponSlot hangs under HandR.
/// </summary>
public static class HumanoidBones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string ShoulderL = "ShoulderL";
    public const string UpperArmL = "UpperArmL";
    public const string LowerArmL = "LowerArmL";
    public const string HandL = "HandL";
    public const string ShoulderR = "ShoulderR";
    public const string UpperArmR = "UpperArmR";
    public const string LowerArmR = "LowerArmR";
    public const string HandR = "HandR";
    public const string WeaponSlot = "WeaponSlot";
    public const string ThighL = "ThighL";
    public const string ShinL = "ShinL";
    public const string FootL = "FootL";
    public const string ThighR = "ThighR";
    public const string ShinR = "ShinR";
    public const string FootR = "FootR";

    /// <summary>The rig's left/right bone for the other side of one (HandR for HandL and back); any other name comes back unchanged.</summary>
    public static string Mirror(string bone) => bone switch
    {
        ShoulderL => ShoulderR,
        ShoulderR => ShoulderL,
        UpperArmL => UpperArmR,
        UpperArmR => UpperArmL,
        LowerArmL => LowerArmR,
        LowerArmR => LowerArmL,
        HandL => HandR,
        HandR => HandL,
        ThighL => ThighR,
        ThighR => ThighL,
        ShinL => ShinR,
        ShinR => ShinL,
        FootL => FootR,
        FootR => FootL,
        _ => bone,
    };
}
