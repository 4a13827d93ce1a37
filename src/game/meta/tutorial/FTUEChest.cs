/*
 * Each time the home block is shown, OnHomeShown decides whether to mark a chest, or to destroy
 * this object because the chest is completed or no slot holds one. The chosen item is remembered
 * between showings, which is how an opened chest is noticed.
 */
namespace Kelvrano.Game;

/// <summary>Marks a new player's first chest on the home page until it has been opened, with or without the tutorial.</summary>
public sealed class FTUEChest : Component
{
    private const float FadeDelay = 1.5f;
    private const float FadeSeconds = 0.3f;

    public SceneObject pivotFTUE = null!;
    public KoxSequence seqFTUE = null!;

    private UIBlockHome? home;
    private UIChestItem? chestItem;

    protected override void OnStart()
    {
        home = Menu.Screen<UIScreenMenu>().GetBlock<UIBlockHome>()!;
        home.PostShowBlock += OnHomeShown;
    }

    protected override void OnDestroy()
    {
        seqFTUE.KillSequence();
        home?.PostShowBlock -= OnHomeShown;
    }

    private void OnHomeShown()
    {
        var completed = Savegame.Instance.FTUEChestCompleted;
        // The item marked at an earlier showing has lost its chest, so it was opened; at the first
        // showing chestItem is null and this cannot match.
        if (!completed.Value && chestItem is { chestData: null })
            completed.Value = true;

        chestItem = completed.Value ? null : Array.Find(home!.chestItems, item => item.chestData is not null);
        if (chestItem is null)
            Object.Destroy();
        else
            Mark(chestItem);
    }

    private void Mark(UIChestItem item)
    {
        pivotFTUE.Position = item.Object.Position;
        pivotFTUE.Active = true;
        var mark = pivotFTUE.Find<Image>()!;
        // The home block can be shown again during a fade, so the old one is stopped before the
        // mark starts again from clear.
        mark.KillTweens();
        mark.Color = mark.Color.WithAlpha(0);
        mark.TweenAlpha(1, FadeSeconds).Delayed(FadeDelay);
        seqFTUE.PlaySequence();
    }
}
