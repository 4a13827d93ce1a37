/*
 * Fills the finish screen from one race's results. Set writes the league, place, trophies and
 * coins, and switches each reward card on only if it has something to show. CountIn later replays
 * the two won amounts as a count, writing the same labels through the same ShowTrophies and
 * ShowCoins. Set also corrects the highlighted row in raceEndPosInfos, so the rows must be filled
 * before it runs. StatePlayerDeckDetails is a separate panel that lists one racer's cards by
 * copying a prefab.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>The finish screen: the place, what it paid, and everybody's results.</summary>
public sealed class UIHUDStateFinish : Component
{
    private const string TrophiesWonFormat = "</color></b><sprite=\"ZKAtlas\" name=\"trophy\"]><b> {0}<color={1}>{2}";
    private const string CoinsWonFormat = "<sprite=\"ZKAtlas\" name=\"coin\"]><b> + <color=\"white\">{0}</color><b>";
    private const string TrophiesHeldFormat = "<b>{0}</b><sprite=\"ZKAtlas\" name=\"trophy\"]>";
    private const float CountSeconds = 0.9f;

    public Label lbLeague = null!;
    public LeagueBadge leagueBadge = null!;
    public Label lbTrophiesWon = null!;
    public Label lbSCWon = null!;
    public Label lbCurrentTrophies = null!;
    public Label lbPosition = null!;
    public List<UIRaceEndPosInfo> raceEndPosInfos = [];
    public SceneObject rootRewardTrophies = null!;
    public SceneObject rootRewardChest = null!;
    public SceneObject rootRewardSC = null!;
    public SceneObject rewardsLayout = null!;
    public SceneObject rewardTitleGO = null!;
    public Image imgChest = null!;
    public StatePlayerDeckDetails statePlayerDeckDetails = new();

    // The dressing around the place.
    public SceneObject nodeWin = null!;
    public SceneObject nodeLoss = null!;

    /// <summary>
    /// The place counts from 0, so 0 is the win. currentTrophies already includes trophiesWon, and
    /// a chestSlot of -1 means no chest.
    /// </summary>
    public void Set(int position, int trophiesWon, int currentTrophies, int scWon, int chestSlot)
    {
        var league = Blackboard.Instance.leaguesIF.GetLeagueIndexByTrophies(currentTrophies);
        leagueBadge.Show(league);
        lbLeague.Text = Readout.Text(league + 1, LocalizationManager.GetLocalization("chest_league"));
        lbPosition.Text = Readout.Text(position + 1);
        nodeWin.Active = position == 0;
        nodeLoss.Active = position != 0;
        ShowTrophies(trophiesWon);
        ShowCoins(scWon);
        // Shows what was held before the race: 120 now with 20 won reads 100, and 120 now after
        // losing 5 reads 125.
        lbCurrentTrophies.Text = Readout.Text(currentTrophies - trophiesWon, TrophiesHeldFormat);

        // The row was filled before the pay, whose coins follow the new trophies into another bracket.
        if (scWon != 0)
            raceEndPosInfos.Find(row => row.nodePlayerHighlight.Active)?.lbCoins.Text = Readout.Text(scWon);

        rootRewardTrophies.Active = trophiesWon != 0;
        rootRewardSC.Active = scWon != 0;
        rootRewardChest.Active = chestSlot != -1;
        // GetChestSlot must not be asked for slot -1. The chest has to be in its slot by now,
        // because its Info is read at once.
        if (rootRewardChest.Active)
            imgChest.Sprite = UIRaceEndPosInfo.ChestSprite(Savegame.Instance.GetChestSlot(chestSlot)!.Info);
        // Reads the Active flags of the layout's children, so it has to follow the switching of
        // the cards.
        rewardTitleGO.Active = rewardsLayout.Children.Any(reward => reward.Active);
    }

    /// <summary>Runs the two amounts up from one, as their cards appear.</summary>
    public void CountIn(int trophiesWon, int scWon)
    {
        // The sign gives the first number: a win of 30 counts from 1 to 30, a loss of 8 from -1 to
        // -8, and 0 stays at 0.
        Tween.Count(this, Math.Sign(trophiesWon), trophiesWon, CountSeconds, ShowTrophies);
        Tween.Count(this, Math.Sign(scWon), scWon, CountSeconds, ShowCoins);
    }

    /// <summary>
    /// A win of 5 gets a plus and green. A loss of 5 gets a space and red, since the number brings
    /// its own minus.
    /// </summary>
    private void ShowTrophies(int won) => lbTrophiesWon.Text =
        string.Format(CultureInfo.InvariantCulture, TrophiesWonFormat, won >= 0 ? "+" : " ", won >= 0 ? "green" : "red", won);

    private void ShowCoins(int won) => lbSCWon.Text = Readout.Text(won, CoinsWonFormat);

    /// <summary>The deck that one of the racers drove.</summary>
    public sealed class StatePlayerDeckDetails
    {
        public SceneObject node = null!;
        public SceneObject gridLayout = null!;
        public UICardDrawer cardPrefab = null!;
        public Label lbPlayerName = null!;

        public void Show(Blackboard.PlayerSelection racer)
        {
            node.Active = true;
            // ToList takes a snapshot, because destroying a child changes the collection being
            // walked. The prefab is spared as the source of the next copies.
            foreach (var old in gridLayout.Children.Where(child => child != cardPrefab.Object).ToList())
                old.DestroyNow();
            lbPlayerName.Text = racer.playerName;
            foreach (var card in racer.vehicles)
            {
                var copy = cardPrefab.Object.Copy(gridLayout);
                copy.Require<UICardDrawer>().SetupVehicle(card.cardID, card.level, 0, true);
                // The prefab is inactive from the second Show on, so a copy is switched on
                // explicitly.
                copy.Active = true;
            }
            cardPrefab.Object.Active = false;
        }
    }
}
