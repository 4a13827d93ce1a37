namespace Kelvrano.Game;

/// <summary>One step of a lesson. The steps of a sequence run in the order of its components.</summary>
public abstract class FTUEStep : Component
{
    public enum CharacterShowMode { Normal, Mirrored, Hidden }

    /// <summary>Shown for as long as the step lasts.</summary>
    public SceneObject? tooltip;
    public CharacterShowMode showCharacter;

    /// <summary>Reported when the step is complete, unless empty.</summary>
    public string analyticsID = "";

    public FTUEPlayer ftuePlayer { get; set; } = null!;

    protected SceneObject Hand => ftuePlayer.pressHand.Object;

    public abstract void Go(Action onComplete);

    protected void OnNextBackgroundTap(Action then)
    {
        ftuePlayer.OnBGClicked += Tapped;

        void Tapped()
        {
            ftuePlayer.OnBGClicked -= Tapped;
            then();
        }
    }

    protected void After(float seconds, Action then) => Tween.After(this, seconds, then);

    /// <param name="below">In units of the interface.</param>
    protected void PointAt(UIRect target, float below = 0) =>
        Hand.Position = target.ToWorld(new Vector3(target.Area.Center - new Vector2(0, below), 0));
}
