namespace Kelvrano.Game;

/// <summary>The time-limited events.</summary>
public sealed class TLEProgressionIF : Asset
{
    public Data[] tles = [];

    public Data? GetTLEByID(string tleID) => Array.Find(tles, tle => tle.tleID == tleID);

    /// <summary>One event: its tracks, and how each opponent toughens from the first race to the last.</summary>
    public sealed class Data
    {
        public string tleID = "";
        public string tleName = "";
        public int[] startingAiLevelArray = [];
        public int[] endingAiLevelArray = [];
        public float[] startingAiAccuracyArray = [];
        public float[] endingAiAccuracyArray = [];
        public string[] levelIDRandomArray = [];
    }
}
