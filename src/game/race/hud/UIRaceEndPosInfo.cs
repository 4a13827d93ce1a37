/*
 * Fills one row of the results. Set writes the racer, time and place, then lets the game mode
 * choose between ShowLeagueRewards and ShowEventRewards, which both use ShowChest for a chest.
 * Those methods switch the single reward nodes, and Set finally shows their container if any is
 * on. SlideInCopy makes the next row out of this one, which the caller then fills with Set.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>One row of the results: a finisher, the time, and what that place pays.</summary>
public sealed class UIRaceEndPosInfo : Component
{
    private const float SlideDistance = 300;
    private const float SlideSeconds = 0.5f;
    private const float FadeSeconds = 0.2f;

    private static readonly Color Gain = new(0.212f, 0.969f, 0.489f);
    private static readonly Color Loss = new(0.964f, 0.254f, 0.416f);

    public Button button = null!;
    public UINamePanel uiNamePanel = null!;
    public Label lbPlayerTime = null!;
    public Label lbPosition = null!;

    /// <summary>Holds all that is drawn, and so can slide while the list keeps the row in its place.</summary>
    public CanvasGroup canvasGroup = null!;

    public SceneObject nodePlayerHighlight = null!;
    public SceneObject rewardsNode = null!;
    public SceneObject goChest = null!;
    public Image spChest = null!;
    public SceneObject nodeChestSlotsFull = null!;
    public SceneObject goSC = null!;
    public SceneObject goTrophies = null!;
    public Label lbCoins = null!;
    public Label lbTrophies = null!;

    private static Blackboard Board => Blackboard.Instance;

    public void Set(VehicleController vehicle, int position, float finishTime)
    {
        uiNamePanel.Set(vehicle.Selection);

        // Rounded first: a float's 12.34 is a hair less, and would read 12:339.
        var time = TimeSpan.FromMilliseconds(Maths.RoundToInt(finishTime * 1000));
        // 83.456 seconds become 83456 ms and read 01:23:456.
        lbPlayerTime.Text = time.ToString(@"mm\:ss\:fff", CultureInfo.InvariantCulture);
        lbPosition.Text = Readout.Text(position + 1);
        // UIHUDStateFinish looks for this highlight to find the row whose coins it rewrites.
        nodePlayerHighlight.Active = vehicle.IsHuman();

        var match = Board.matchConfig;
        if (match.gameMode == MatchConfig.GameMode.Leagues)
            ShowLeagueRewards(match, position, vehicle.IsHuman());
        else if (match.gameMode == MatchConfig.GameMode.TLE)
            ShowEventRewards(match.tleInfo!, position);
        // Must come last, as it sums up the flags set by the reward methods.
        rewardsNode.Active = goChest.Active || goSC.Active || goTrophies.Active;
    }

    /// <summary>Adds a row like this one to the end of the list.</summary>
    public UIRaceEndPosInfo SlideInCopy()
    {
        var copy = Object.Copy(Object.Parent).Require<UIRaceEndPosInfo>();
        var face = copy.canvasGroup;
        // From makes the given value the start, so the face begins 300 to the left and slides to
        // where it stands now. The alpha below likewise rises from 0.
        face.Rect.TweenAnchoredPosition(face.Rect.AnchoredPosition - new Vector2(SlideDistance, 0), SlideSeconds).From();
        face.TweenAlpha(0, FadeSeconds).From();
        return copy;
    }

    /// <summary>
    /// The enum value is the index, so chestSprites must keep the enum's order.
    /// </summary>
    internal static Sprite ChestSprite(GachaInfo chest) => Board.spriteResourcesLibrary.chestSprites[(int)chest.chestidentifyer];

    private void ShowLeagueRewards(MatchConfig match, int position, bool isHuman)
    {
        var trophies = Board.raceRewardsIF.GetTrophiesWon(position);
        // A trophy change of 0 is still shown, in white, whereas coins of 0 are hidden.
        goTrophies.Active = match.giveReward_Trophies;
        lbTrophies.Text = Readout.Text(trophies);
        lbTrophies.Color = trophies switch { > 0 => Gain, < 0 => Loss, _ => Color.White };

        var coins = Board.raceRewardsIF.GetSCWon(position);
        goSC.Active = match.giveReward_SC && coins != 0;
        lbCoins.Text = Readout.Text(coins);

        // Cleared before the early return, and also for ShowChest, which leaves the node alone
        // when it finds no chest.
        goChest.Active = false;
        if (position != 0 || !match.giveReward_Chest)
            return;
        ShowChest(Board.gachaPoolIF.PeekNext());
        // The slots belong to the saved player, so a computer racer's row never shows them as
        // full.
        nodeChestSlotsFull.Active = isHuman && !Savegame.Instance.HasAnyFreeChestSlot();
    }

    private void ShowEventRewards(MatchConfig.TLEInfo tle, int position)
    {
        // Everything starts hidden, and only the winner's row turns on what the event pays.
        goChest.Active = goSC.Active = goTrophies.Active = nodeChestSlotsFull.Active = false;
        if (position != 0)
            return;
        // The saved progress picks the entry of rewardsArray. Past its end, ElementAtOrDefault
        // gives the default instead of throwing.
        var progress = Savegame.Instance.GetTLESlotProgress(tle.slotIdx);
        foreach (var reward in Reward.ParseReward(tle.slotData.rewardsArray.ElementAtOrDefault(progress)))
        {
            if (reward.rewardType == Reward.RewardType.Gacha)
                ShowChest(reward.rewardContentID);
            if (reward.rewardType != Reward.RewardType.SC)
                continue;
            goSC.Active = true;
            lbCoins.Text = Readout.Text(reward.rewardQuantity);
        }
    }

    private void ShowChest(string gachaID)
    {
        // The league comes from the saved player's trophies, even when the row belongs to another
        // racer.
        var league = Board.leaguesIF.GetLeagueDataByTrophies(Savegame.Instance.GetPlayerTrophies());
        if (Board.gachaInfoIF.GetGachaInfo(gachaID, league.leagueID) is not { } chest)
            return;
        goChest.Active = true;
        spChest.Sprite = ChestSprite(chest);
    }
}
