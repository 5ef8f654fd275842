namespace Brawler.Content;

/// <summary>What surrounds the fighting ground.</summary>
public enum SceneryKind
{
    /// <summary>A city street: road with lane marks, sidewalk, shop fronts and flats, lamps, a skyline.</summary>
    Street,

    /// <summary>A walled back yard behind a gym: concrete, a brick backdrop, a loading dock over a drop.</summary>
    Yard,
}
