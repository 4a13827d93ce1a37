using System.Text.Json.Serialization;

namespace Kelvrano.Game;

/// <summary>Tuning of the race and the game around it.</summary>
public sealed class ActionPhaseCfgIF : Asset
{
    /// <summary>Only the first row counts.</summary>
    public RemoteConfig[] config = [];

    // Coins for revealing an event, and for first looking at a new vehicle.
    public int TLEunboxReward = 50;
    public int newVehicleUnboxReward = 30;

    /// <summary>How many trophies before it unlocks an event slot comes into view.</summary>
    public int visibleTLETrophiesThreshold = 50;

    public int nRacesWithoutSpeedControls = 3;
    public int nTrophiesWithRecommendedVehicle = 90;
    public PerkParameters perkParameters = new();
    public Dictionary<Perk, PerkDefinition> perkDefinitions = [];

    /// <summary>Beginners get recommendations; test group 1 keeps them for good.</summary>
    public bool ShouldShowRecommendedVehicle() => Savegame.Instance.AB_RecommendedVehicleAfterLeague0.Value == 1
        || Savegame.Instance.GetPlayerTrophies() <= nTrophiesWithRecommendedVehicle;

    public sealed class RemoteConfig
    {
        /// <summary>The vehicle set a new player owns.</summary>
        public string startingCards = "";

        /// <summary>Seconds of unlocking that one unit of hard currency skips.</summary>
        public int gachaSkipMultiplier;

        public float handlingMinSpeed = 15;
        public float handlingMinRadius = 1;
    }

    /// <summary>When perk slots open and how perks act. Times are seconds.</summary>
    public sealed class PerkParameters
    {
        public int maxTrophiesWith0Perks = 15;
        public int maxTrophiesWith1Perks = 30;
        public int aImaxTrophiesWith0Perks = 15;
        public int aImaxTrophiesWith1Perks = 15;
        public int maxPerkUsages = 1;
        public float flashDistance = 30;
        public float missileVelocity = 60;
        public float prewarmMissileTime = 1;
        public float missileStuntDuration = 2;
        public float shieldDuration = 5;
        public float landmineStuntDuration = 1;
        public float landmineDeploymentTime = 1;

        /// <summary>Opponents have their own thresholds, but go by the player's trophies too.</summary>
        public int GetNPerksWithCurrentTrophies(bool isAi)
        {
            var trophies = Savegame.Instance.GetPlayerTrophies();
            if (trophies <= (isAi ? aImaxTrophiesWith0Perks : maxTrophiesWith0Perks))
                return 0;
            return trophies <= (isAi ? aImaxTrophiesWith1Perks : maxTrophiesWith1Perks) ? 1 : 2;
        }
    }

    /// <summary>How a perk is presented.</summary>
    public sealed class PerkDefinition
    {
        public string name = "";
        public string description = "";
        [JsonIgnore] public Sprite thumbnail = null!;
    }
}
