/*
 * Checks short-lived interface effects such as coin bursts, toasts, sliding panels, sprite sheets
 * and floating text, along with the switch for post-processing. xUnit creates the class anew for
 * each test case, so each one starts with its own player at home, and Dispose closes it again. A
 * typical test builds widgets, puts them on show with Exhibit, lets game time pass with Wait or
 * Frames and reads their state in between. The lengths of the waits are part of the check, since
 * they land before, during or after an animation.
 */
using static Kelvrano.Content.Kit;

namespace Kelvrano.Game.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly Player game = Play.AtHome();

    /// <summary>
    /// Searches the scene again on every read, so a test that follows the same icons after they are
    /// hidden must keep the list it got.
    /// </summary>
    private static List<UIRect> Flying => [.. Widgets.Matching("Exhibit/BurstItem")];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_burst_flies_at_most_twenty_icons_into_the_counter_and_then_calls_back()
    {
        var (burst, finished) = (Burst(), 0);
        // Asks for 30 icons to run into the limit of 20. With a total near 1.8 seconds, the waits
        // look at 0.4 (inside the 0.5 second delay), at 1.1 (in flight) and at 3.1 (over).
        var seconds = burst.Play(() => finished++, delay: 0.5f, gainAmount: 75, nItems: 30);
        Assert.InRange(seconds, 1.7f, 1.9f);
        game.Wait(0.4f);
        Assert.Empty(Flying);
        game.Wait(0.7f);
        var icons = Flying;
        Assert.Equal((20, 0), (icons.Count, finished));
        Assert.All(icons, icon => Assert.InRange(icon.AnchoredPosition.Length(), 0, 213));
        Assert.True(game.Sees("+75"));
        game.Wait(2);
        Assert.Equal((1, false), (finished, burst.isPlaying));
        Assert.All(icons, icon => Assert.True(!icon.Active && Vector3.Distance(icon.Position, burst.target.Position) < 1));
    }

    [Fact]
    public void A_second_burst_drops_the_first_callback_and_a_skip_calls_back_once()
    {
        var (burst, calls) = (Burst(), "");
        burst.Play(() => calls += "first");
        game.Wait(1.18f);
        // Interrupts the first burst before its callback is due. Exactly three icons at full scale
        // afterwards mean that none of the earlier ones are still flying.
        burst.Play(() => calls += "second", nItems: 3);
        game.Wait(0.3f);
        Assert.Equal([Vector3.One, Vector3.One, Vector3.One], Flying.Select(icon => icon.LocalScale));
        burst.Skip();
        // Has nothing left to finish; a repeated callback would turn the text into "secondsecond".
        burst.Skip();
        game.Wait(2);
        Assert.Equal(("second", false), (calls, burst.isPlaying));
    }

    [Fact]
    public void A_toast_starts_over_with_each_message_and_stays_long_enough_to_read()
    {
        var trigger = Box("Trigger").Sized(200).At(Anchor.Bottom).Add(new UIToastTriggerOnClick { text = "Locked" });
        trigger.origin = trigger.Rect;
        game.Exhibit(trigger).Tap("Trigger").Wait(0.6f);
        var label = game.Find("Toast/Locked").Require<Label>();
        Assert.InRange(label.Alpha, 0.7f, 1);
        Assert.Equal(200, label.Rect.AnchoredPosition.Y, 0.1f);
        Assert.Equal(trigger.Rect.Position.Y, label.Object.Parent!.Position.Y, 0.1f);

        // No time passes before the next asserts, so the label must drop from 200 to 0 at once and
        // its parent must leave the trigger for the given offset. Both are read through the label
        // found for the first message, which the toast reuses.
        ToastManager.Instance!.ShowToast("Again", 0, offset: new Vector2(0, 30));
        Assert.Equal((0, new Vector2(0, 30)), (label.Rect.AnchoredPosition.Y, ((UIRect)label.Object.Parent).AnchoredPosition));
        Assert.True(game.Sees("Again"));
        Assert.False(game.Wait(2).Sees("Again"));
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void Post_processing_needs_spare_memory_and_high_graphics(int spareMegabytes, bool highGraphics, bool expected)
    {
        // Sets the limit relative to the host's memory. With 1 to spare the check passes; with 0
        // the two are equal and it fails, so memory must exceed the limit. Both settings come
        // before Stage.Add because the result is read without running a frame.
        PostProcessingCheck.minimumRequiredRAM = Runtime.Host.App.MemoryMegabytes - spareMegabytes;
        Savegame.Instance.HighGraphics.Value = highGraphics;
        var check = PictureFinish.Build();
        Stage.Add(check.Object);
        Assert.Equal(expected, check.postProcessingObject.IsLive);
    }

    [Fact]
    public void The_glitch_ignores_presses_during_its_ramp_and_ends_at_rest()
    {
        var (button, glitch) = (Button("ok", Tone.Calm, null), new AnalogGlitch());
        game.Exhibit(button.Carrying(glitch, new GlitchButton { glitch = glitch, btnffw02 = button })).Tap("Exhibit/ok")
            .Wait(0.5f);
        Assert.InRange(glitch.ScanLineJitter, 0.2f, 0.3f);
        // Presses again in mid-ramp. Had this restarted the ramp, jitter would still be about as
        // strong as it was 0.5 seconds after the first press, instead of exactly 0.
        game.Tap("Exhibit/ok").Wait(0.6f);
        Assert.Equal(0, glitch.ScanLineJitter);
    }

    [Fact]
    public void The_info_panel_turns_back_when_toggled_midway()
    {
        var info = SlidingPanel.Of(300, expanded: false);
        game.Exhibit(info).Tap("InfoHandle").Wait(0.1f);
        Assert.InRange(info.panel.AnchoredPosition.Y, -299, -1);
        // Reverses while the panel is strictly between its ends, so it must return to the closed
        // position of -300 and show the expand sprite again.
        info.Toggle();
        game.Wait(0.4f);
        Assert.Equal((-300, true), (info.panel.AnchoredPosition.Y, info.spExpand.Object.Active));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_sprite_sheet_stops_on_its_last_picture_unless_it_loops(bool loop, int shown)
    {
        Sprite[] sheet = [Icons.Coin, Icons.Gem, Icons.Star];
        var image = Picture(null)
            .Carrying(new UISpriteSheetAnimation { spriteSheet = sheet, frameRate = 4, loop = loop, playOnAwake = true });
        // At 4 pictures a second, 1.1 seconds make 4 steps. Looping over 3 pictures gives 4 mod 3
        // = 1; without looping the index stops at 2.
        game.Exhibit(image).Wait(1.1f);
        Assert.Same(sheet[shown], image.Sprite);
    }

    [Fact]
    public void A_trigger_fires_on_coming_in_but_not_for_starting_inside()
    {
        var entries = 0;
        var receiver = Space().Add(new UITriggerReceiver { radius = 50, onTriggerEnter = () => entries++ });
        var emitter = Space().Carrying(new UITriggerEmitter { target = receiver });
        game.Exhibit(receiver, emitter);
        // With a radius of 50, 10 starts inside, 400 leaves, 20 comes in and counts, and 0 stays
        // inside. The two frames after each move let the emitter notice it.
        foreach (var x in new[] { 10, 400, 20, 0 })
        {
            emitter.AnchoredPosition = new Vector2(x, 0);
            game.Frames(2);
        }
        Assert.Equal(1, entries);
    }

    [Fact]
    public void A_tapped_link_raises_every_entry_of_its_id()
    {
        var opened = "";
        RichTextLink.TextLink Link(string id, string mark) => new() { linkID = id, onLinkClick = () => opened += mark };
        // The repeated "terms" entries stand around another id, so "ac" shows both the matching
        // and the list order.
        var links = new RichTextLink { links = [Link("terms", "a"), Link("privacy", "b"), Link("terms", "c")] };
        game.Exhibit(Body().Reading("<link=\"terms\">Conditions</link>").Carrying(links)).TapAt(game.Point(new(0.5f)));
        Assert.Equal("ac", opened);
    }

    [Fact]
    public void Floating_text_comes_down_to_its_place_even_when_interrupted()
    {
        var effect = Widget<FloatingTextEffect>("Floating", made => [made.lbFloatingText = Figure()]);
        game.Exhibit(effect);
        effect.DoEffect("Good", Color.Red, 65);
        game.Wait(0.1f);
        // Interrupts the first text while it is still moving. The place must still end at 0, not
        // at an offset picked up from the unfinished move.
        effect.DoEffect("Great", Color.Green, 85);
        game.Wait(0.5f);
        Assert.Equal((0, Color.Green), (effect.lbFloatingText.Rect.AnchoredPosition.Y, effect.lbFloatingText.Color));
        Assert.False(game.Wait(1.2f).Sees("Great"));
    }

    /// <summary>
    /// Exhibits the counter together with the burst, so the target has a place on screen and the
    /// icons can be found under Exhibit.
    /// </summary>
    private UIGroupGoToTargetEffect Burst()
    {
        var counter = Space(100).At(Anchor.TopRight);
        return Overlays.Burst(Icons.Coin, counter).With(burst => game.Exhibit(counter, burst));
    }
}
