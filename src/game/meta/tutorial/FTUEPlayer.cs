/*
 * Play collects the steps of a sequence and starts the first. NextStep shows a step's tooltip and
 * calls its Go with a callback to Complete, which clears up after the step and leads back to
 * NextStep. When the steps run out, the player unlocks the menu and destroys itself, so each
 * lesson needs a new one.
 */
namespace Kelvrano.Game;

/// <summary>Runs the steps of one lesson, and lends them the dimming, the hand and the guide.</summary>
public sealed class FTUEPlayer : Component
{
    public const string TemplateName = "FTUEPlayer";

    private const float FadeSeconds = 0.5f;

    /// <summary>Dims the screen, and catches touches even while it is clear.</summary>
    public CanvasGroup blocker = null!;

    /// <summary>Its pivot is the spot that the finger points at.</summary>
    public Canvas pressHand = null!;
    public KoxSequence pressbuttonSequence = null!;
    public KoxSequence dragbuttonSequence = null!;
    public float focusAlpha = 0.8f;

    /// <summary>Drawing orders above the blocker's.</summary>
    public int highlightOrder;
    public int handOrder;

    /// <summary>
    /// Canvases that the current step added to lifted items; Complete removes them and so puts the
    /// items back under the blocker.
    /// </summary>
    private readonly List<Canvas> highlightedItems = [];
    private Tween? blockerFadeTween;
    private CharacterFTUE? characterFTUE;

    public event Action? OnBGClicked;

    public FTUEStep[] steps { get; private set; } = [];
    public int currentStep { get; private set; } = -1;

    public void Play(FTUESequence sequence)
    {
        // The guide is looked up beside the sequence and may be missing, so each use of it allows
        // for null.
        characterFTUE = sequence.Object.Parent!.Find<CharacterFTUE>();
        ShowCharacter(FTUEStep.CharacterShowMode.Hidden);
        // OnCreate switched the object off, and routines and steps need it active.
        Object.Active = true;
        BlockInput(true);
        steps = [.. sequence.Object.Components.OfType<FTUEStep>()];
        foreach (var step in steps)
            step.ftuePlayer = this;
        currentStep = -1;
        NextStep();
    }

    public void NextStep()
    {
        // Counts up before the check: from -1 the first call runs step 0, and with 3 steps the
        // fourth call reaches 3 and ends the lesson.
        if (++currentStep >= steps.Length)
        {
            BlockInput(false);
            Object.Destroy();
            return;
        }
        var step = steps[currentStep];
        ShowTooltip(step.tooltip, step.showCharacter);
        step.Go(() => Complete(step));
    }

    public void BlockInput(bool block)
    {
        blocker.Object.Active = block;
        LockMenu(block);
    }

    /// <summary>The guide only appears with something to say.</summary>
    public void ShowTooltip(SceneObject? tooltip, FTUEStep.CharacterShowMode mode)
    {
        tooltip?.Active = true;
        ShowCharacter(tooltip is null ? FTUEStep.CharacterShowMode.Hidden : mode);
    }

    public void ShowCharacter(FTUEStep.CharacterShowMode mode)
    {
        characterFTUE?.Object.Active = mode != FTUEStep.CharacterShowMode.Hidden;
        if (mode != FTUEStep.CharacterShowMode.Hidden)
            characterFTUE?.TakeSide(mirrored: mode == FTUEStep.CharacterShowMode.Mirrored);
    }

    public void ShowBlocker(bool show, Action? onComplete = null) => FadeBlocker(show ? focusAlpha : 0, onComplete);

    public void FadeBlocker(float alpha, Action? onComplete)
    {
        // Finishes a fade that is still running, so that two never drive the blocker's alpha at
        // once.
        blockerFadeTween?.Complete();
        blockerFadeTween = blocker.TweenAlpha(alpha, FadeSeconds).OnComplete(() => onComplete?.Invoke());
    }

    /// <summary>Lifts an item over the blocker, where it is lit and takes touches, until the step is complete.</summary>
    public void HighlightItem(SceneObject item)
    {
        // Only the first item of a step starts the dimming; further ones would restart the fade.
        if (highlightedItems.Count == 0)
            ShowBlocker(true);
        highlightedItems.Add(item.Add(new Canvas { Order = highlightOrder }));
    }

    public void BGClicked() => OnBGClicked?.Invoke();

    protected override void OnCreate() => pressHand.Object.Active = Object.Active = false;

    /// <summary>
    /// Frees the back button and the menu's scrolling even if the player is destroyed in the middle
    /// of a lesson.
    /// </summary>
    protected override void OnDestroy() => LockMenu(false);

    private static void LockMenu(bool locked)
    {
        UtilsZarvo.backButtonEnabled = !locked;
        // The back button can be set without a menu, but the scrolling can only be reached once
        // the menu exists.
        if (Menu.Instantiated)
            Menu.Screen<UIScreenMenu>().scrollSnap.Enabled = !locked;
    }

    private void Complete(FTUEStep step)
    {
        // A step with an empty analyticsID sends no event.
        if (step.analyticsID != "")
            ZarvoMetrics.Instance.FireFTUEDeckBuilder(step.analyticsID);
        step.tooltip?.Active = false;
        ShowCharacter(FTUEStep.CharacterShowMode.Hidden);
        foreach (var canvas in highlightedItems)
            canvas.Remove();
        highlightedItems.Clear();

        // A dimmed blocker fades out before the next step. A clear one waits a frame instead, so a
        // step that completes inside its own Go does not start the next from within that call.
        if (blocker.Alpha != 0)
            ShowBlocker(false, NextStep);
        else
            StartRoutine(NextStepAfterFrame());
    }

    private IEnumerator<Wait> NextStepAfterFrame()
    {
        yield return Wait.Frame;
        NextStep();
    }
}
