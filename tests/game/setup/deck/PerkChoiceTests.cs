/*
 * Checks how perk slots are unlocked by trophies, filled from the save and changed through the
 * inventory of the deck builder. The tests tap slots and entries, then compare the perks array of
 * the player's selection with the buttons on offer. Race is possible only when the deck is full
 * and no unlocked slot holds Perk.None.
 */
namespace Kelvrano.Game.Tests;

public class PerkChoiceTests
{
    private static Perk[] Perks(Player game) => game.DeckBuilder.playerSelection.perks;

    /// <summary>
    /// The rows sit at the thresholds: 15 trophies give no slot, 16 give one and 31 give two.
    /// </summary>
    [Theory]
    [InlineData(15, new Perk[0], true)]
    [InlineData(16, new[] { Perk.Shield }, true)]
    [InlineData(31, new[] { Perk.Shield, Perk.None }, false)]
    public void Trophies_decide_the_slots_which_start_from_the_save_and_must_be_filled(int trophies, Perk[] perks, bool canRace)
    {
        using var game = Play.AtHome(save =>
        {
            save.WithTrophies(trophies).SelectedPerkSlot0.Value = (int)Perk.Shield;
            // The saved 17 has to come up as Perk.None, so with 31 trophies the second slot is
            // empty and blocks the race.
            save.SelectedPerkSlot1.Value = 17;
        }).Restart().WaitForScene(SceneNames.Menu).OpenDeckBuilder().Tap("Auto");
        Assert.Equal(perks, Perks(game));
        Assert.Equal(perks.Length > 0, game.CanTap("PerkSlot0"));
        Assert.Equal(perks.Length > 1, game.CanTap("PerkSlot1"));
        Assert.Equal((canRace, !canRace), (game.CanTap("Play"), game.CanTap("Choose a perk")));
    }

    [Fact]
    public void A_perk_is_taken_by_a_second_tap_and_sits_in_one_slot_at_most()
    {
        using var game = Play.AtHome(save => save.WithTrophies(40)).OpenDeckBuilder().Tap("Auto").Tap("Choose a perk");
        // These are first taps on two different entries, so they only move the highlight and show
        // a description.
        game.Tap("PerkInventory/Flash").Tap("PerkInventory/Missile");
        Assert.True(game.Sees(UIDeckBuilderPerksInventory.DefinitionOf(Perk.Missile)!.description));
        Assert.Equal([Perk.None, Perk.None], Perks(game));

        game.Tap("PerkInventory/Missile").ChoosePerk(1, Perk.Landmine);
        Assert.Equal([Perk.Missile, Perk.Landmine], Perks(game));
        // The amount counts entries highlighted before the choice: Flash and Missile make 2,
        // Landmine alone makes 1.
        Assert.Equal([2, 1],
            game.Host.Analytics.Named("deck_builder_perk_selected").Select(sent => (int)sent.Parameters["highlight_amount"]));
        Assert.True(game.CanTap("Play"));

        // Landmine already sits in slot 1, so taking it for slot 0 empties slot 1 and the race is
        // blocked again.
        game.ChoosePerk(0, Perk.Landmine).Wait(0.5f);
        Assert.Equal([Perk.Landmine, Perk.None], Perks(game));
        Assert.Equal((false, true), (game.CanTap("Play"), game.CanTap("Choose a perk")));
    }

    [Fact]
    public void The_inventory_closes_by_its_slot_the_back_key_or_the_picker()
    {
        using var game = Play.AtHome(save => save.WithTrophies(40)).OpenDeckBuilder();
        // Tapping the other slot switches the open inventory over to it; tapping the same slot
        // again closes it.
        Assert.True(game.Tap("PerkSlot0").Tap("PerkSlot1").Sees("PerkInventory"));
        Assert.False(game.Tap("PerkSlot1").Sees("PerkInventory"));
        Assert.False(game.Tap("PerkSlot0").Back().Sees("PerkInventory"));
        Assert.False(game.Tap("PerkSlot0").Tap("SectorA").Sees("PerkInventory"));
    }
}
