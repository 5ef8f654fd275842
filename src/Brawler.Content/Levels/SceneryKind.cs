namespace Brawler.Content;

/// <summary>What surrounds the fighting ground; each kind has its own builder.</summary>
public enum SceneryKind
{
    /// <summary>A city street: road with lane marks, sidewalk, shop fronts and flats, lamps, a skyline.</summary>
    Street,

    /// <summary>A walled back yard behind a gym: concrete, a brick backdrop, a loading dock over a drop.</summary>
    Yard,

    /// <summary>A market alley: stalls under striped awnings, lanterns strung across, old flats behind.</summary>
    Market,

    /// <summary>An underground platform: tiles, strip lights under a low ceiling, a train standing at the back.</summary>
    Subway,

    /// <summary>The harbour: a quay over black water, stacked containers, gantry cranes against the sky.</summary>
    Docks,

    /// <summary>A flat roof high over the city: a parapet, tanks and vents, the skyline all round, rain.</summary>
    Rooftop,

    /// <summary>Open ground: an empty car park with bays, light masts and a fence, the overpass behind.</summary>
    Lot,
}
