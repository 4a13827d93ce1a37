/*
 * Writes each edit to the shared BlackboardDateCheater at once and asks it again on each update,
 * so a running custom clock is seen to advance.
 */
namespace Kelvrano.Game;

/// <summary>Sets the <see cref="BlackboardDateCheater"/> and shows what it answers.</summary>
public sealed class DateOverridePanel : Component
{
    public Dropdown modeDropdown = null!;
    public TextInput dateField = null!;
    public Label lbDate = null!;

    private static BlackboardDateCheater Cheater => BlackboardDateCheater.Instance!;

    protected override void OnStart()
    {
        PreGame.PopulateDropdown(modeDropdown, Enum.GetValues<BlackboardDateCheater.Mode>(), Cheater.mode);
        // The index can be cast because Enum.GetValues lists Remote, Device and Custom as 0, 1 and
        // 2.
        modeDropdown.Changed += index => Cheater.mode = (BlackboardDateCheater.Mode)index;

        Cheater.overridenDate.OnBeforeSerialize();
        dateField.Text = Cheater.overridenDate == DateTime.MinValue ? "" : Cheater.overridenDate._dateTime;
        // Subscribed after the field is filled, so that filling it cannot restart the custom
        // clock.
        dateField.Changed += OnDateTyped;
    }

    protected override void OnUpdate() => lbDate.Text = BlackboardDateCheater.OverridenDate is { } date
        ? FormattableString.Invariant($"{date:yyyy-MM-dd HH:mm:ss} UTC")
        : "No override";

    private static void OnDateTyped(string text)
    {
        var date = new UDateTime { _dateTime = text };
        // Text that is no date becomes the earliest date, which counts as no override in Custom
        // mode.
        date.OnAfterDeserialize();
        Cheater.Choose(date);
    }
}
