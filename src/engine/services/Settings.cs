namespace Kelvrano.Engine;

/// <summary>The addresses and keys of an installation. The defaults need no network and contact nobody.</summary>
public sealed record Settings
{
    /// <summary>Any web server, asked for its date. When it is empty the host supplies one that tells this machine's.</summary>
    public string TimeServerUrl { get; init; } = "";

    /// <summary>The three services asked in turn for the player's country; empty ones are skipped.</summary>
    public IReadOnlyList<string> GeolocationEndpoints { get; init; } = ["", "", ""];

    /// <summary>The API key of the first geolocation service.</summary>
    public string GeolocationKey { get; init; } = "";

    public string AnalyticsKey { get; init; } = "";

    public string AnalyticsTestKey { get; init; } = "";

    public string PrivacyUrl { get; init; } = "pages/privacy.html";

    public string TermsUrl { get; init; } = "pages/terms.html";

    public string CommunityUrl { get; init; } = "pages/community.html";
}
