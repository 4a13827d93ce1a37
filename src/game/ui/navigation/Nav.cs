/*
 * Moves between screens by running an exit on the old one and an entrance on the new one, which
 * may overlap. Initialize must run first, to collect the screens under mainCanvas and switch them
 * off. GoToScreenCommon then drives each change, calling the screens' hide and show hooks around
 * optional tweens held in each screen's transition field. Hooks may navigate again from within, so
 * currentScreen can change in the middle of a call.
 */
namespace Kelvrano.Game;

/// <summary>Shows one of the menu's screens at a time. There is no history: each screen knows where its Back leads.</summary>
public sealed partial class Nav : Component
{
    public enum TransitionType { Inmediate, HorizontalLeft, HorizontalRight, Grow }

    private const float SmallScale = 0.9f;

    public Canvas? mainCanvas;
    public UITopBar? topBar;
    public Ease horizontalEase = Ease.Linear;
    public float horizontalDuration = 0.3f;
    public Ease growUpEase = Ease.Linear;
    public float growUpDuration = 0.3f;
    public Ease growDownEase = Ease.Linear;
    public float growDownDuration = 0.3f;

    private Dictionary<Type, UIScreenBase> screens = [];

    /// <summary>Raised at the end of every navigation, before its transitions have finished.</summary>
    public event Action<UIScreenBase>? onScreenChanged;

    public Canvas MainCanvas => mainCanvas!;
    public UIScreenBase? currentScreen { get; private set; }
    public UIScreenBase? previousScreen { get; private set; }

    /// <summary>
    /// Display pixels turned into canvas units, which anchored positions use: 1080 pixels at a
    /// scale of 1.5 are 720 units.
    /// </summary>
    private float ScreenWidth => Runtime.Host.Display.Width / MainCanvas.ScaleFactor;

    public static void ActivateScreen(UIScreenBase screen) => screen.Object.Active = true;

    public static void DeactivateScreen(UIScreenBase screen) => screen.Object.Active = false;

    public void Initialize()
    {
        if (mainCanvas is null)
            return;
        screens = [];
        foreach (var screen in mainCanvas.Object.FindAll<UIScreenBase>())
        {
            // Keyed by exact runtime type: a second screen of the same type makes Add throw, and
            // GetScreen finds nothing when asked for a base type.
            screens.Add(screen.GetType(), screen);
            screen.Initialize();
            DeactivateScreen(screen);
        }
    }

    public T? GetScreen<T>() where T : UIScreenBase => screens.GetValueOrDefault(typeof(T)) as T;

    public void GoToScreenCommon(UIScreenBase screen, TransitionType transitionIN, TransitionType transitionOUT)
    {
        previousScreen = currentScreen;
        // Set before any hook runs, so the hide hooks already see the new screen as current.
        currentScreen = screen;
        if (previousScreen is { } outgoing)
            TransitionOut(outgoing, transitionOUT);
        // Comes before the entrance, so that if a show hook navigates on, the top bar setting of
        // that later screen stands.
        topBar?.Object.Active = screen.showTopBar;
        TransitionIn(screen, transitionIN);

        // A show hook may already have gone on to another screen.
        onScreenChanged?.Invoke(currentScreen);
    }

    protected override void OnUpdate()
    {
        // A missing popup manager gives null, which also counts as not handled, so the screen gets
        // the key.
        if (UtilsZarvo.GetBackButtonDown() && PopupManager.Instance?.Back() != true)
            currentScreen?.Back();
        currentScreen?.ScreenUpdate();
    }

    private void TransitionOut(UIScreenBase screen, TransitionType transition)
    {
        // Runs before the tween starts, so input is off and a pending show hook is stopped while
        // the screen moves away.
        screen._PreHide();
        screen.transition?.Kill();
        screen.transition = transition switch
        {
            TransitionType.HorizontalLeft => Slide(screen, -ScreenWidth),
            TransitionType.HorizontalRight => Slide(screen, ScreenWidth),
            TransitionType.Grow => screen.Object.TweenScale(SmallScale, growDownDuration).Eased(growDownEase),
            _ => null,
        };
        AfterTransition(screen, () =>
        {
            DeactivateScreen(screen);
            screen.Object.LocalScale = Vector3.One;
            screen._PostHide();
        });
    }

    private void TransitionIn(UIScreenBase screen, TransitionType transition)
    {
        // A screen that is still on its way out leaves now, so that the late end of that move cannot hide it again.
        screen.transition?.Complete();
        screen.Rect.AnchoredPosition = Vector2.Zero;
        screen.Object.LocalScale = Vector3.One;
        ActivateScreen(screen);
        screen._PreShow();
        // The show hook went elsewhere, and that inner navigation has already sent this screen
        // out. An entrance now would bring a hidden screen back to life.
        if (screen != currentScreen)
            return;
        screen.transition = transition switch
        {
            TransitionType.HorizontalLeft => SlideIn(screen, ScreenWidth),
            TransitionType.HorizontalRight => SlideIn(screen, -ScreenWidth),
            TransitionType.Grow => GrowIn(screen),
            _ => null,
        };
        AfterTransition(screen, screen._PostShow);
    }

    private static void AfterTransition(UIScreenBase screen, Action then)
    {
        // Without a tween the follow-up runs at once, within the navigation call. Play is explicit
        // because KoxSequenceManager turns automatic playing off.
        if (screen.transition is { } transition)
            transition.OnComplete(then).Play();
        else
            then();
    }

    private Tween Slide(UIScreenBase screen, float toX) =>
        screen.Rect.TweenAnchoredPosition(new Vector2(toX, 0), horizontalDuration).Eased(horizontalEase);

    private Tween SlideIn(UIScreenBase screen, float fromX)
    {
        screen.Rect.AnchoredPosition = new Vector2(fromX, 0);
        return Slide(screen, 0);
    }

    private Tween GrowIn(UIScreenBase screen)
    {
        screen.Object.LocalScale = new Vector3(SmallScale);
        return screen.Object.TweenScale(1, growUpDuration).Eased(growUpEase);
    }
}
