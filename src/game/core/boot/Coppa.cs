namespace Kelvrano.Game;

/// <summary>The first scene: asks for consent once, and from then on passes straight through.</summary>
public sealed class Coppa : Component
{
    public const string ConsentKey = "COPPA_ACCEPTED";

    /// <summary>The share of new players who get the tutorial.</summary>
    public float ftueChance = 0.5f;

    /// <summary>Covers the consent panel, so that a returning player never glimpses it.</summary>
    public SceneObject nodeLoadingVeil = null!;

    public SceneObject? FTUEActionPhase;

    public void LaunchGame()
    {
        Blackboard.Unlock();
        Blackboard.Instance.Initialize();
        Loading.Load(SceneNames.Menu, SceneMarkers.Coppa, isRace: false);
    }

    public void Pressed_Accept()
    {
        Blackboard.Unlock();
        Savegame.Instance.FTUEEnabled.Value = Rng.Value < ftueChance;
        Runtime.Host.Store.SetString(ConsentKey, "true");
        LaunchGame();
    }

    public void Pressed_Quit() => UtilsZarvo.Quit();

    public void Pressed_Privacy() => Runtime.Host.App.OpenAddress(Runtime.Host.Settings.PrivacyUrl);

    public void Pressed_Terms() => Runtime.Host.App.OpenAddress(Runtime.Host.Settings.TermsUrl);

    protected override void OnStart()
    {
        if (Runtime.Host.Store.Has(ConsentKey))
            LaunchGame();
        else
            nodeLoadingVeil.Active = false;
    }
}
