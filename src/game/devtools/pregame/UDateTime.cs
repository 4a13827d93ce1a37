using System.Globalization;

namespace Kelvrano.Game;

/// <summary>A date with a text form to store and edit it in.</summary>
public sealed class UDateTime
{
    public DateTime dateTime;
    public string _dateTime = "";

    public static implicit operator DateTime(UDateTime value) => value.dateTime;

    public static implicit operator UDateTime(DateTime value) => new() { dateTime = value };

    public void OnBeforeSerialize() => _dateTime = dateTime.ToString(CultureInfo.InvariantCulture);

    /// <summary>A text that is no date gives the earliest one.</summary>
    public void OnAfterDeserialize() => dateTime =
        DateTime.TryParse(_dateTime, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var parsed)
            ? parsed
            : DateTime.MinValue;
}
