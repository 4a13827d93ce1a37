namespace Kelvrano.Game;

/// <summary>Shows the popups, which are its children. Their order is the stack: the last active one is on top.</summary>
public sealed class PopupManager : Component
{
    public AudioClip? clipPopupOpen;

    public static PopupManager? Instance { get; private set; }

    /// <summary>The screen that a popup opens or closes over, for the analytics.</summary>
    internal static string ScreenID => Menu.Instance?.nav.currentScreen?.GetScreenID() ?? "none";

    /// <summary>A popup that the loaded scene is known to hold.</summary>
    public static T Get<T>() where T : PopupBase => Instance!.GetPopup<T>()!;

    public T? GetPopup<T>() where T : PopupBase => Object.Find<T>();

    public void ShowPopupBase(PopupBase popup)
    {
        popup.Object.BringToFront();
        popup.Rect.AnchoredPosition = Vector2.Zero;
        popup.Object.Active = true;
        UtilsZarvo.PlayPopupGrowTween(popup.introAnimPivot ?? popup.Rect).Play();
        if (clipPopupOpen is not null)
            SoundManager.Instance.Play(clipPopupOpen);
        ZarvoMetrics.Instance.FirePopupIn(popup.GetPopupID(), ScreenID);
    }

    /// <summary>Gives the back key to the topmost popup; false when none is showing.</summary>
    public bool Back()
    {
        var topmost = Topmost();
        topmost?.Back();
        return topmost is not null;
    }

    public bool IsAnyPopupShowing() => Topmost() is not null;

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var popup in Object.FindAll<PopupBase>())
            popup.Object.Active = false;
    }

    protected override void OnUpdate()
    {
        // A race has no navigator to route the key.
        if (FSM.Instance is not null && UtilsZarvo.GetBackButtonDown())
            Back();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private PopupBase? Topmost()
    {
        for (var i = Object.Children.Count - 1; i >= 0; i--)
            if (Object.Children[i].Active && Object.Children[i].Get<PopupBase>() is { } popup)
                return popup;
        return null;
    }
}
