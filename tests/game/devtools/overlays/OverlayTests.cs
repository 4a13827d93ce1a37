/*
 * Checks the developer overlays laid over the menu and the race: they must be there in a developer
 * build and absent otherwise. The two editing tests use the small field that replaces a counter
 * while a number is typed. A valid number goes into the save and back to the counter; anything
 * else restores what was shown.
 */
namespace Kelvrano.Game.Tests;

public sealed class OverlayTests
{
    private static Savegame Save => Savegame.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tools_exist_in_the_developer_build_and_in_no_other(bool isDeveloper)
    {
        using var game = Play.AtHome(host: new HeadlessHost { IsDeveloperBuild = isDeveloper });
        var marked = Stage.Add(new SceneObject("Marked")).Add<DebugGameObject>();
        // Compares with the build flag instead of demanding true, so one list proves presence in
        // one build and absence in the other.
        void Check(params string[] tools) => Assert.All(tools, tool => Assert.Equal(isDeveloper, game.CanTap(tool)));

        Check("LogButton", "Trophies/Edit", "Coins/Edit", "Gems/Edit", "DebugFill");
        Assert.Equal(isDeveloper, game.Texts.Contains(nameof(UIScreenMenu)));
        Assert.Equal(isDeveloper, marked.Exists());
        Assert.Equal(isDeveloper, BlackboardDateCheater.Instance.Exists());

        game.StartRace(new()).WaitForState(FSM.State.Race).Wait(1);
        Check("LogButton", "Readouts", "Pause", "FinishCheat");
    }

    [Fact]
    public void A_typed_number_goes_into_the_save_and_back_onto_its_counter()
    {
        using var game = Play.AsDeveloper(save => save.SoftCurrency.Value = 1200);
        game.Tap("Coins/Edit");
        Assert.Equal("1200", ((TextInput)Pointers.KeyboardFocus!).Text);

        // The coins are committed without Enter, by moving on to the next counter; gems and
        // trophies are committed by Enter.
        game.Type("Coins/Number", "300").Tap("Gems/Edit").Type("Gems/Number", "77").Key(Key.Enter);
        game.Tap("Trophies/Edit").Type("Trophies/Number", "90").Key(Key.Enter).Wait(5);

        Assert.Equal((300, 77, 90), (Save.SoftCurrency.Value, Save.HardCurrency.Value, Save.GetPlayerTrophies()));
        Assert.Matches(@"^\W*300$", game.TextOf("TopBar/Coins"));
    }

    /// <summary>
    /// Tags and outer blanks are stripped, but a lone "&lt;3" is no tag and stays.
    /// </summary>
    [Theory]
    [InlineData("<b>1200</b> ", "1200")]
    [InlineData("<b>12</b> <3", "12 <3")]
    public void An_edit_offers_the_bare_text_and_one_that_is_no_number_changes_nothing(string shown, string offered)
    {
        using var game = Play.AsDeveloper(save => save.SoftCurrency.Value = 5);
        var label = Menu.Instance!.nav.topBar!.coins.label;
        // The label now disagrees with the save, which holds 5, so the test shows that the edit
        // starts from the text on screen.
        label.Text = shown;

        game.Tap("Coins/Edit");
        Assert.Equal(offered, label.Text);
        game.Type("Coins/Number", "lots").Key(Key.Enter);

        // Rich text must be on again too, or the restored tags would appear as plain characters.
        Assert.Equal((shown, true, 5), (label.Text, label.RichText, Save.SoftCurrency.Value));
    }
}
