/*
 * Writes the tutorial as three sequences of steps, each step run with the guide's card that
 * explains it. The helpers at the end make one kind of step each, and nearly all go through
 * Speaking, which ties the step's name to its card. Build gathers the sequences and the one shared
 * guide on a canvas of their own. The menu must be complete before this class is constructed,
 * since its fields look up screens there and the steps keep references to their buttons.
 */
using static Kelvrano.Game.FTUESequence;
using static Kelvrano.Game.FTUEStep;

namespace Kelvrano.Content;

/// <summary>The script of the three lessons. A step's name gives both its text and its name in the analytics.</summary>
internal sealed class Tutorial(SceneObject menu)
{
    // Heights for the guide's cards, each clear of what the hand points at.
    private const float Middle = 560, Low = 330, UnderTrack = 140, UnderPopup = 24;
    /// <summary>
    /// Each height runs from the foot of the screen to the foot of the card. The prompt on info and
    /// video cards hangs 64 + 40 = 104 below the card, so those need more than that: UnderTrack
    /// leaves 36. UnderPopup is too low for a prompt and serves only cards without one.
    /// </summary>
    private const float OverTray = 560, OverRaceButton = 820, OverPerks = 1120;

    private const string Pipsqueak = "Sport_002", Backfire = "Sport_003", Sandflea = "Dirt_001";

    private readonly Guide guide = new();
    private readonly UIBlockHome home = menu.Find<UIBlockHome>()!;
    private readonly UIDeckBuilderGlobalView deck = menu.Find<UIDeckBuilderGlobalView>()!;
    private readonly UIPopupChestInfo chest = menu.Find<UIPopupChestInfo>()!;

    /// <summary>Built last, since it points into the menu's screens and popups.</summary>
    public Canvas Build() => Canvas("Tutorial", DrawOrder.Tutorial, guide.Character, FirstRace(), FirstChest(), SecondRace());

    /// <summary>
    /// The cards become children of the sequence's box, and OfType drops the steps that have none,
    /// such as pauses. FirstRace has 11 steps, 7 with a card, and its two vehicle choices add a
    /// second card each.
    /// </summary>
    private static FTUESequence Lesson(FTUESequenceID id, params FTUEStep[] steps) => Box($"{id}")
        .Holding(steps.Select(step => step.tooltip).OfType<SceneObject>())
        .Holding(steps.OfType<FTUEStepSelectVehicle>().Select(step => step.tooltip2!))
        .Carrying(steps).Add(new FTUESequence { id = id });

    private static FTUEStepWaitSeconds Pause(float seconds) => new() { seconds = seconds };

    /// <summary>
    /// Returns the base type, so settings of a particular kind of step must be made inside the
    /// call.
    /// </summary>
    private static FTUEStep Mirrored(FTUEStep step) => step.With(own => own.showCharacter = CharacterShowMode.Mirrored);

    private FTUESequence FirstRace() => Lesson(FTUESequenceID.DeckBuilder0,
        Entrance(),
        Info("welcome", Icons.GuideWave, Middle),
        Mirrored(Video("swap", TutorialPictures.SwapVideo())),
        Press("race", home.Object.Child("RacePulse")!, Icons.GuideExplain, OverRaceButton),
        Pause(2.6f),
        Mirrored(Info("sectors", Icons.GuideExplain, UnderTrack, TutorialPictures.Terrains())),
        Mirrored(Choose("first_asphalt", slot: 0, Backfire)),
        Pause(0.8f),
        Choose("first_offroad", slot: 1, Sandflea),
        Pause(0.8f),
        Press("first_start", deck.nodeFinishBtn, Icons.GuideCheer, OverTray));

    /// <summary>
    /// The step for the chest gets the parent of the chest prefab and a child index, not a chest.
    /// The timer step is a pause with a card, so it passes after 4.5 seconds without a press.
    /// </summary>
    private FTUESequence FirstChest() => Lesson(FTUESequenceID.FirstChest,
        Pause(2.5f),
        Entrance(),
        Info("prizes", Icons.GuideCheer, Middle, TutorialPictures.Prizes()),
        Mirrored(Press("chest", home.chestItemPrefab.Object.Parent!, Icons.GuideExplain, Middle).With(step => step.childIdx = 0)),
        Press("unlock", chest.stateLocked.unlockButton.Object, Icons.GuideExplain, UnderPopup),
        Speaking(Pause(4.5f), "timer", Icons.GuideExplain, UnderPopup),
        Press("open", chest.stateUnlocked.openButton.Object, Icons.GuideCheer, UnderPopup));

    /// <summary>
    /// The perk steps are skipped while their button is hidden, so a player without a perk slot
    /// goes from the second vehicle straight to the start. Look and take press the same item twice.
    /// </summary>
    private FTUESequence SecondRace() => Lesson(FTUESequenceID.DeckBuilder1,
        Entrance(),
        Info("again", Icons.GuideWave, Middle),
        new FTUEStepGoToDeckBuilder(),
        Mirrored(Info("strengths", Icons.GuideExplain, UnderTrack, TutorialPictures.Strengths())),
        Mirrored(Choose("sprint", slot: 0, Sandflea)),
        Pause(0.8f),
        Choose("bends", slot: 1, Pipsqueak),
        Pause(0.8f),
        PressForPerk("perks", deck.nodePerksBtn, OverTray),
        PressForPerk("perk_look", deck.perksInventory.perkItems[(int)Perk.Flash].Object, OverPerks),
        PressForPerk("perk_take", deck.perksInventory.perkItems[(int)Perk.Flash].Object, OverPerks),
        Press("second_start", deck.nodeFinishBtn, Icons.GuideCheer, OverTray));

    private FTUEStepActivateCharacter Entrance() => new() { character2D = guide.Character.Object, activate = true };

    /// <summary>
    /// The prompt can be added only after Speaking has set the card.
    /// </summary>
    private FTUEStepShowInfo Info(string name, Sprite pose, float above, UIRect? picture = null) =>
        Speaking(new FTUEStepShowInfo(), name, pose, above, picture).With(step => step.tooltip!.Holding(Guide.Prompt()));

    /// <summary>
    /// The same prompt is the step's skipLabel and a child of the card, so it must be created once
    /// and reused.
    /// </summary>
    private FTUEStepPlayVideo Video(string name, UIRect screen) =>
        Speaking(new FTUEStepPlayVideo { skipLabel = Guide.Prompt() }, name, Icons.GuideExplain, Low, screen)
            .With(step => step.tooltip!.Holding(step.skipLabel));

    private FTUEStepPressButton Press(string name, SceneObject button, Sprite pose, float above) =>
        Speaking(new FTUEStepPressButton { button = (UIRect)button }, name, pose, above);

    // Only a player who won the first race has a perk slot by now.
    private FTUEStepPressButton PressForPerk(string name, SceneObject button, float above) =>
        Press(name, button, Icons.GuideExplain, above).With(step => step.skipIfHidden = true);

    /// <summary>
    /// Two cards are made: for "sprint" the main one reads tutorial_sprint and the low one
    /// tutorial_sprint_pick.
    /// </summary>
    private FTUEStepSelectVehicle Choose(string name, int slot, string vehicleID) => Speaking(
        new FTUEStepSelectVehicle
        {
            slotIdx = slot,
            vehicleId = vehicleID,
            tooltip2 = Guide.Aside($"tutorial_{name}_pick"),
            showCharacter2 = CharacterShowMode.Hidden,
        },
        name, Icons.GuideExplain, OverTray);

    /// <summary>
    /// Renaming a step changes its analytics ID and its text keys together: "swap" needs
    /// tutorial_swap and, through Says, tutorial_swap_title.
    /// </summary>
    private T Speaking<T>(T step, string name, Sprite pose, float above, UIRect? picture = null) where T : FTUEStep
    {
        step.analyticsID = name;
        step.tooltip = guide.Says($"tutorial_{name}", pose, above, picture);
        return step;
    }
}
