/*
 * Shows a name, avatar and level from one of two sources. Set fills the panel from a match entry,
 * while autoDetect fills it from the savegame and refreshes it whenever the name, avatar or XP
 * changes. The subscriptions last from OnEnable to OnDisable, so autoDetect must not change while
 * the panel is enabled.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>A racer's name, avatar and experience level.</summary>
public sealed class UINamePanel : Component
{
    public Label lbPlayerName = null!;
    public Image spPlayerAvatar = null!;
    public Label lbLevel = null!;

    /// <summary>Shows the saved player, and keeps up with them, instead of waiting for <see cref="Set"/>.</summary>
    public bool autoDetect = true;

    private static SpriteResourcesSO Sprites => Blackboard.Instance.spriteResourcesLibrary;

    public void Set(Blackboard.PlayerSelection playerSelection)
    {
        ShowName(playerSelection.playerName);
        lbPlayerName.Color = playerSelection.playerColor;
        // A racer without an avatar gets a random one, picked afresh on each call.
        spPlayerAvatar.Sprite = playerSelection.avatar ?? Rng.Pick(Sprites.AIAvatarSprites);
        ShowLevel(playerSelection.playerLevel);
    }

    protected override void OnEnable()
    {
        if (!autoDetect)
            return;
        var save = Savegame.Instance;
        save.PlayerName.onValueChange += ShowSavedPlayer;
        save.PlayerAvatar.onValueChange += ShowSavedPlayer;
        save.PlayerXP.onValueChange += ShowSavedPlayer;
        // Catches up with changes made while the panel was disabled and not listening.
        ShowSavedPlayer();
    }

    protected override void OnDisable()
    {
        if (!autoDetect)
            return;
        var save = Savegame.Instance;
        save.PlayerName.onValueChange -= ShowSavedPlayer;
        save.PlayerAvatar.onValueChange -= ShowSavedPlayer;
        save.PlayerXP.onValueChange -= ShowSavedPlayer;
    }

    /// <summary>
    /// Being generic, it fits all three events whatever their value type, and ignores the values
    /// because the whole panel is redrawn.
    /// </summary>
    private void ShowSavedPlayer<T>(T before, T after) => ShowSavedPlayer();

    private void ShowSavedPlayer()
    {
        var save = Savegame.Instance;
        var name = save.PlayerName.Value;
        // An empty saved name falls back to a localized text.
        ShowName(name.Length > 0 ? name : LocalizationManager.GetLocalization("topBar_name"));
        spPlayerAvatar.Sprite = Sprites.avatarSprites[save.PlayerAvatar.Value];
        ShowLevel(save.PlayerLevel);
    }

    // Somebody typed the name, so it is never markup.
    private void ShowName(string name)
    {
        lbPlayerName.RichText = false;
        lbPlayerName.Text = name;
    }

    /// <summary>
    /// Levels are stored from 0 and shown from 1.
    /// </summary>
    private void ShowLevel(int level) => lbLevel.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
}
