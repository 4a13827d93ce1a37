/*
 * Connects the settings controls to the save. PostInitialize sets what stays fixed while the page
 * lives, and OnPreShowScreen loads the saved values into the controls on each show. From then on,
 * each change is written straight to the save, with no separate step to confirm it.
 */
namespace Kelvrano.Game;

/// <summary>The settings page: volumes, graphics, rating, links and the way to start afresh.</summary>
public sealed partial class UIScreenSettings : UINavbarBlock
{
    public Slider fxSlider = null!;
    public Slider musicSlider = null!;
    public Label fxLabel = null!;
    public Label musicLabel = null!;
    public Toggle toggleGraphics = null!;
    public Button privacyButton = null!;
    public Button termsButton = null!;
    public Button discord = null!;
    public Label versionLb = null!;
    public Label analyticsUserLb = null!;
    public Label lbAnalyticsProject = null!;
    public Label lbGraphicProfile = null!;

    /// <summary>Keeps the sliders from writing their blank values to the save before the first show.</summary>
    private bool ignore = true;

    private static Savegame Save => Savegame.Instance;

    public override string GetBlockID() => "settings_screen";

    public override void PostInitialize()
    {
        HidePopup();
        versionLb.Text = Runtime.Host.App.Version;
        analyticsUserLb.Text = $"DeviceID: {Runtime.Host.Analytics.DeviceId}";
        // Offered only while no vote is saved.
        rateUsButton.Object.Active = Save.RatedUs.Value == 0;

        var isHighProfile = PostProcessingCheck.IsHighProfile();
        lbGraphicProfile.Text = isHighProfile ? "H" : "L";
        // Devices without the high profile don't get to see the graphics switch.
        toggleGraphics.Object.Active = isHighProfile;
        toggleGraphics.Changed += OnGraphicsToggleValueChange;
    }

    public override void OnPreShowScreen()
    {
        // Has to come before the handlers are called below, or they would return without filling
        // the labels.
        ignore = false;
        fxSlider.SetQuietly(Save.FxVolume);
        musicSlider.SetQuietly(Save.MusicVolume);
        // Called by hand because the sliders were set quietly. This fills the percentage labels
        // and writes the slider's own value back to the save.
        OnFxValueChanged(fxSlider.Value);
        OnMusicValueChanged(musicSlider.Value);

        // A missing analytics object counts as not being a test, so the label then names the main
        // project.
        var isTest = KOX_AnalyticsUserInterface.instance is { sendToTestProject: true };
        lbAnalyticsProject.Text = $"Sending to: {(isTest ? "TestProject" : "Kelvrano Project")}";
        toggleGraphics.SetQuietly(Save.HighGraphics.Value);
    }

    public void OnFxValueChanged(float value)
    {
        if (ignore)
            return;
        Save.FxVolume = value;
        fxLabel.Text = Percent(value);
    }

    public void OnMusicValueChanged(float value)
    {
        if (ignore)
            return;
        Save.MusicVolume = value;
        musicLabel.Text = Percent(value);
    }

    /// <summary>Takes effect when the next scene loads.</summary>
    public void OnGraphicsToggleValueChange(bool isOn) => Save.HighGraphics.Value = isOn;

    public void ShowPrivacy() => Runtime.Host.App.OpenAddress(Runtime.Host.Settings.PrivacyUrl);

    public void ShowTerms() => Runtime.Host.App.OpenAddress(Runtime.Host.Settings.TermsUrl);

    public void ShowDiscord() => Runtime.Host.App.OpenAddress(Runtime.Host.Settings.CommunityUrl);

    public void ClearData()
    {
        // Wipes the entire store and not just the values on this page. The restart comes second,
        // so the app starts again after the deletion.
        Runtime.Host.Store.DeleteAll();
        InternetReachabilityChecker.RestartApp();
    }

    /// <summary>
    /// Cuts off the fraction instead of rounding: 0.5 gives 50%, and 0.999 gives 99%.
    /// </summary>
    private static string Percent(float value) => $"{(int)(value * 100)}%";
}
