/*
 * Checks that a name panel fills itself from the save when added to the stage, follows later
 * changes, and stops once it is inactive.
 */
namespace Kelvrano.Game.Tests;

public class NamePanelTests
{
    [Fact]
    public void A_panel_follows_the_saved_player_only_while_it_shows()
    {
        using var game = Play.AtHome();
        var panel = new UIRect("Panel").Add(new UINamePanel
        {
            lbPlayerName = new Label(),
            lbLevel = new Label(),
            spPlayerAvatar = new Image(),
        });
        Stage.Add(panel.Object);
        Assert.Equal((LocalizationManager.GetLocalization("topBar_name"), "1"), (panel.lbPlayerName.Text, panel.lbLevel.Text));

        var save = Savegame.Instance;
        (save.PlayerName.Value, save.PlayerAvatar.Value) = ("<b>Robin", 2);
        // The plain text keeps the tag as typed, so a name is shown as characters and not read as
        // markup.
        Assert.Equal("<b>Robin", panel.lbPlayerName.PlainText);
        Assert.Same(Blackboard.Instance.spriteResourcesLibrary.avatarSprites[2], panel.spPlayerAvatar.Sprite);

        panel.Object.Active = false;
        save.PlayerName.Value = "Juno";
        Assert.Equal("<b>Robin", panel.lbPlayerName.Text);
    }
}
