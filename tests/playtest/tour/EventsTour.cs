namespace Kelvrano.Playtest;

internal static class EventsTour
{
    [TourLeg(650)]
    public static void Events()
    {
        using (var beginner = Play.AtHome())
            beginner.Tap("NavEvents").Wait(1).Picture("events-none");

        using var game = Play.AtHome(save => save.WithTrophies(1010));
        game.Tap("NavEvents").Wait(1).Picture("events-new").Tap("EventCard0").Wait(3).Picture("events-available");
        Savegame.Instance.SetTLESlot(0, 2, true, 0);
        game.Find("EventCard0").Require<UITLESlot>().Refresh();
        game.Picture("events-ongoing");
        Savegame.Instance.SetTLESlot(0, 4, true, 0);
        game.Find("EventCard0").Require<UITLESlot>().Refresh();
        game.Picture("events-completed");
        PopupManager.Get<UIPopupTLEReward>().Show((new Reward(Reward.RewardType.Vehicle, "Dirt_001", 5), null));
        game.Wait(1).Picture("events-reward");
    }
}
