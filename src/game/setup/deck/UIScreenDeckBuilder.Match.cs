/*
 * Fills or clears the deck in one step, and starts the race once each sector has a vehicle.
 * Autofill and Clear change the player's cards and the minimap tokens together, then have the view
 * redraw. Pressed_Play hands an online match to PlayOnline; otherwise it writes the player and the
 * drawn opponents to the blackboard before GoGame saves the perks and loads the game scene.
 */
namespace Kelvrano.Game;

// Filling the whole deck at once, and taking it to the race.
public sealed partial class UIScreenDeckBuilder
{
    private const int Opponents = 3;
    private const float FullAccuracy = 1;

    private static ActionPhaseCfgIF.PerkParameters PerkParameters => Blackboard.Instance.actionPhaseCfgIF.perkParameters;

    private static Savegame.IntValue[] SavedPerks => [Savegame.Instance.SelectedPerkSlot0, Savegame.Instance.SelectedPerkSlot1];

    public void Pressed_AutoFill() => Autofill();

    public void Pressed_ClearCards() => Clear();

    public void Pressed_Play()
    {
        if (playerSelection.vehicles.Any(card => card.cardID == ""))
            return;
        if (isOnline)
        {
            PlayOnline();
            return;
        }
        WriteOfflineMatch();
        GoGame();
    }

    /// <summary>A sector for which no vehicle is left stays empty.</summary>
    public void Autofill()
    {
        // Clearing first is what leaves a sector empty when its result below is null.
        Clear();
        foreach (var (sectorIdx, card) in DeckSO.AutoFill(mapRacingLine, mapSectors, inventory.Dict, FullAccuracy).Index())
        {
            if (card is null)
                continue;
            // Replaces the card object, whereas Clear blanks the existing one in place.
            playerSelection.vehicles[sectorIdx] = card;
            sectorTokens[sectorIdx].SetVehicle(inventory.Dict[card.cardID]);
            sectorTokens[sectorIdx].SetStateGlobalView();
        }
        globalView.Refresh(inmediate: false);
    }

    public void Clear()
    {
        // The card objects stay in the array, since an empty cardID is what marks a free sector.
        foreach (var card in playerSelection.vehicles)
            card.cardID = "";
        foreach (var token in sectorTokens)
            token.SetEmpty();
        globalView.Refresh(inmediate: false);
    }

    public void GoGame()
    {
        if (isOnline)
            lobby.Disconnect();
        // Pairs stop at the shorter list, so a selection with one perk touches the first saved
        // slot alone. An empty slot keeps the perk saved earlier, and an unchanged one is not
        // written again.
        foreach (var (perk, saved) in playerSelection.perks.Zip(SavedPerks))
            if (perk != Perk.None && (int)perk != saved.Value)
                saved.Value = (int)perk;
        Loading.Load(SceneNames.Game, SceneMarkers.Menu, isRace: true);
    }

    // An opponent's deck is left to the race, which knows how hard it should be.
    private static Blackboard.PlayerSelection DrawOpponent(string name, int index) => new()
    {
        avatar = Rng.Pick(Blackboard.Instance.spriteResourcesLibrary.AIAvatarSprites),
        playerName = name,
        playerLevel = Blackboard.Instance.aiInventorySimulatorIF.GetRandomXPLevelForAI(index),
        perks = DrawPerks(PerkParameters.GetNPerksWithCurrentTrophies(isAi: true)),
    };

    private static Perk[] DrawPerks(int count)
    {
        // Each drawn perk leaves this list, so an opponent never gets the same one twice. The
        // count must not exceed the number of perks besides None, or the list runs out.
        var left = Enum.GetValues<Perk>().Where(perk => perk != Perk.None).ToList();
        var drawn = new Perk[count];
        for (var i = 0; i < count; i++)
            left.Remove(drawn[i] = Rng.Pick(left));
        return drawn;
    }

    private void WriteOfflineMatch()
    {
        var (board, save) = (Blackboard.Instance, Savegame.Instance);
        // A missing or empty name falls back to "You".
        playerSelection.playerName = save.PlayerName.Value is { Length: > 0 } name ? name : "You";
        playerSelection.avatar = board.spriteResourcesLibrary.avatarSprites[save.PlayerAvatar.Value];
        playerSelection.playerLevel = save.PlayerLevel;
        // The player comes first and the opponents after. Select also passes each name's position,
        // counted from 0, which DrawOpponent uses to draw the level.
        board.currentMatch.playerSelections = [playerSelection, .. board.namesIF.GetNNames(Opponents).Select(DrawOpponent)];
    }
}
