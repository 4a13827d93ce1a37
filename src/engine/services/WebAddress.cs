using System.Diagnostics.CodeAnalysis;

namespace Kelvrano.Engine;

/// <summary>Reads a web address as a person writes it in the settings.</summary>
public static class WebAddress
{
    /// <summary>Accepts http and https; an address without a scheme is https.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address)
    {
        var full = text.Contains("://") ? text : "https://" + text.Trim();
        return Uri.TryCreate(full, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
    }
}
