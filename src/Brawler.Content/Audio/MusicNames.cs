namespace Brawler.Content;

/// <summary>
/// The names of the level music, the places' ambience and the end-screen jingles in the sound bank, for stage data
/// to pick from: one loop per place, one for every boss fight, one sound bed per place.
/// </summary>
public static class MusicNames
{
    /// <summary>The street at dusk (and the practice yard): the game's first fight theme.</summary>
    public const string Street = "Music";

    public const string Market = "MusicMarket";

    public const string Subway = "MusicSubway";

    public const string Docks = "MusicDocks";

    public const string Rooftop = "MusicRooftop";

    /// <summary>The crowd fights on open ground.</summary>
    public const string Crowd = "MusicCrowd";

    /// <summary>Every boss fight's theme.</summary>
    public const string Boss = "MusicBoss";

    public const string StreetAmbience = "AmbienceStreet";

    public const string MarketAmbience = "AmbienceMarket";

    public const string SubwayAmbience = "AmbienceSubway";

    public const string DocksAmbience = "AmbienceDocks";

    public const string RainAmbience = "AmbienceRain";

    public const string LotAmbience = "AmbienceLot";

    /// <summary>Played as "LevelComplete" comes up.</summary>
    public const string ClearJingle = "LevelComplete";

    /// <summary>Played as "GameOver" comes up.</summary>
    public const string OverJingle = "GameOver";
}
