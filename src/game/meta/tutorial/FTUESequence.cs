namespace Kelvrano.Game;

/// <summary>One lesson of the tutorial: the steps on this object, started when the save says that it is due.</summary>
public sealed class FTUESequence : Component
{
    public enum FTUESequenceID { DeckBuilder0, FirstChest, DeckBuilder1 }

    public const string FirstChestID = "gacha017";

    public FTUESequenceID id;

    private FTUEPlayer? runner;

    private static Savegame Save => Savegame.Instance;
    private static Nav Nav => Menu.Instance!.nav;
    private static UIScreenMenu MainMenu => Menu.Screen<UIScreenMenu>();
    private static UIBlockHome Home => MainMenu.GetBlock<UIBlockHome>()!;

    /// <summary>A lesson that began over another screen, or just before a reward is claimed, would point at nothing.</summary>
    private bool IsStageClear =>
        Nav.currentScreen == MainMenu
        && Blackboard.Instance.rewardsProgression.GetFirstUnclaimedReward() is null
        && (id != FTUESequenceID.FirstChest || (UtilsZarvo.HasInternet && MainMenu.blocks[MainMenu.currentBlockIdx] == Home));

    public void CheckAndTrigger()
    {
        if (TryRun())
            return;
        Object.Active = false;
        Nav.onScreenChanged -= CheckActivation;
        Nav.onScreenChanged += CheckActivation;
    }

    public void CheckActivation(Nav.UIScreenBase screen)
    {
        if (screen is UIScreenMenu)
            TryRun();
    }

    /// <summary>Whether the lesson is due. The chest lesson locks its chest again, since it begins with the unlocking.</summary>
    public bool CheckConditions() => Save.FTUEEnabled.Value && id switch
    {
        FTUESequenceID.DeckBuilder0 => IsNextRace(0),
        FTUESequenceID.FirstChest => !Save.FTUEChestCompleted.Value && RelockFirstChest(),
        _ => IsNextRace(1) && Save.GetChestSlot(0) is null,
    };

    protected override void OnCreate()
    {
        foreach (var child in Object.Children)
            child.Active = false;
    }

    protected override void OnStart()
    {
        if (id == FTUESequenceID.FirstChest)
            Home.PostShowBlock += CheckAndTrigger;
        else
            CheckAndTrigger();
    }

    /// <summary>A deck lesson has no way out on any level but its own, where a damaged race count could take it.</summary>
    private static bool IsNextRace(int index)
    {
        var leagues = Blackboard.Instance.leaguesIF;
        return Save.LeagueRacesPlayed.Value == index
            && leagues.CurrentLeagueData == leagues.leagues[0]
            && Save.GetNRacesPerLeague(leagues.CurrentLeagueData.leagueID) == index;
    }

    private static bool RelockFirstChest()
    {
        if (Save.GetChestSlot(0) is not { gachaID: FirstChestID } chest)
            return false;
        chest.dateOpened = default;
        Save.SetChestSlot(0, chest);
        Home.chestItems[0].Refresh();
        return true;
    }

    /// <summary>Whether the lesson is running now; it never has two runners.</summary>
    private bool TryRun()
    {
        if (runner.Exists())
            return true;
        if (!IsStageClear || !CheckConditions())
            return false;
        Object.Active = true;
        runner = Runtime.Library.Get<Template>(FTUEPlayer.TemplateName).Spawn(Object.Parent).Require<FTUEPlayer>();
        runner.Object.SiblingIndex = 0;
        runner.Play(this);
        return true;
    }
}
