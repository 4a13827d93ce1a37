namespace Kelvrano.Game;

/// <summary>The tutorial race. Only the checkpoints' distances are in use.</summary>
public sealed class OnBoardingCfg : Asset
{
    public Checkpoint[] checkpoints = [];
    public Card[] playerDeck = [];
    public Card[] AIsDeck = [];
    public AiRaceDifficultyIF.AIProfile aiProfile = new();

    public sealed class Checkpoint
    {
        /// <summary>Along the track.</summary>
        public int distance;

        public float regenerationRate = -1;
        public float fixElixirTo = -1;
    }
}
