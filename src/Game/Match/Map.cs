namespace MainGame.Match;

/// <summary>The fifteen maps.</summary>
public enum Map
{
    DoorDash,
    SeeSaw,
    BlockParty,
    Hexagon,
    MemoryMatching,
    Planet,
    Race1,
    Race2,
    Race3,
    Soccer,
    TileFall,
    CrownSteal,
    StatuesGame,
    Race4,
    JumpClub,
}

/// <summary>What kind of round each map is, what it is called, and where its scene is in the build.</summary>
public static class Maps
{
    private const int FirstBuildIndex = 5;

    /// <summary>The map whose scene has this build index, if any.</summary>
    public static Map? OfScene(int buildIndex) => (Map)(buildIndex - FirstBuildIndex) is var map && Enum.IsDefined(map) ? map : null;

    extension(Map map)
    {
        public int BuildIndex => FirstBuildIndex + (int)map;

        /// <summary>Places go by arrival and the clock runs down.</summary>
        public bool IsRace => map.HasFinishLine || map == Map.CrownSteal;

        public bool HasFinishLine =>
            map is Map.DoorDash or Map.SeeSaw or Map.Race1 or Map.Race2 or Map.Race3 or Map.Race4 or Map.TileFall or Map.StatuesGame;

        /// <summary>The first round of such a map seats 40 characters instead of 50.</summary>
        public bool SeatsForty => map is Map.BlockParty or Map.MemoryMatching or Map.CrownSteal;

        public string Title => Billing(map).Title;

        /// <summary>What to do, in one line.</summary>
        public string Goal => Billing(map).Goal;

        /// <summary>The honeycomb has no room for fifty, and the pitch none for twenty.</summary>
        public bool CanSeat(int round) => (map, round) is not ((Map.Hexagon, 1) or (Map.Soccer, 2));
    }

    private static (string Title, string Goal) Billing(Map map) => map switch
    {
        Map.DoorDash => ("Pick a Door", "Some doors give way. Find them and run!"),
        Map.SeeSaw => ("Tilt Trail", "Keep your balance all the way to the finish!"),
        Map.BlockParty => ("Hurdle Deck", "Jump or dodge the blocks. Stay on the deck!"),
        Map.Hexagon => ("Honeycomb Drop", "The floor melts under you. Keep moving!"),
        Map.MemoryMatching => ("Picture Floor", "Remember the pictures and stand on the right one!"),
        Map.Planet => ("Meteor Moon", "Keep clear of the markers. Meteors are coming!"),
        Map.Race1 => ("Sky Sprint", "Race through the clouds to the finish!"),
        Map.Race2 => ("Candy Carousel", "Ride the sweets and jump the bars to the finish!"),
        Map.Race3 => ("Timber Run", "Dodge logs and gloves on the way to the finish!"),
        Map.Soccer => ("Two-Ball Cup", "Push a ball into their goal. First to four wins!"),
        Map.TileFall => ("Tricky Tiles", "Only some tiles hold. Find the way across!"),
        Map.CrownSteal => ("Crown Chase", "Be wearing a crown when the time is up!"),
        Map.StatuesGame => ("Bear Watch", "Run on green. Freeze when the bear looks!"),
        Map.Race4 => ("Sleigh Way", "Dash through the snow and mind the sleighs!"),
        Map.JumpClub => ("Sweeper Ring", "Jump the sweeper. Stay out of the pool!"),
        _ => throw new ArgumentOutOfRangeException(nameof(map), map, "A map without a title."),
    };
}
