/*
 * Holds tuning data for computer opponents as plain fields with defaults: a list of behaviour
 * profiles and, separately, a pair of change times with a deck.
 */
namespace Kelvrano.Game;

/// <summary>Behaviour profiles for opponents. Dormant: the race does not consult them.</summary>
public sealed class AiRaceDifficultyIF : Asset
{
    public AIProfile[] aiProfiles = [];

    public sealed class AIProfile
    {
        public float changeTimeMin = 0.3f;
        public float changeTimeMax = 0.15f;
        public float failRate;
        public bool utility = true;
        public bool utilityIfFaster = true;
        public bool activeSkill = true;
        public bool badSelection;
        public bool changeInTerrain = true;
        public int changeInTerrainMin = 2;
        public int changeInTerrainMax = 3;
        public int discardPerTerrain = int.MaxValue;

        /// <summary>
        /// Each field is a value type, so the copy shares nothing with its source; a field of a
        /// reference type would be shared by both.
        /// </summary>
        public AIProfile ShallowCopy() => (AIProfile)MemberwiseClone();
    }
}

/// <summary>An opponent's reaction times and deck. Dormant.</summary>
public sealed class AIDefinitionSO : Asset
{
    public float minChangeTime = 0.5f;
    public float maxChangeTime = 1.5f;
    public Card[] deck = [];
}
