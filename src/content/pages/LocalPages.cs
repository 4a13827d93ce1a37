/*
 * Supplies the built-in web pages as strings, without reading a file. Find maps an address to a
 * title and a body constant, and Page wraps the two in a shared HTML shell. The bodies are plain
 * text that isn't tied to the settings or the storage code, so a change of file name, port or
 * behaviour elsewhere has to be repeated here by hand.
 */
namespace Kelvrano.Content;

/// <summary>The web pages that the privacy, terms and community buttons open unless the settings name others.</summary>
public static class LocalPages
{
    /// <summary>The HTML of the page with this address, or null when the address is not one of ours.</summary>
    public static string? Find(string address) => address switch
    {
        "pages/privacy.html" => Page("Privacy", Privacy),
        "pages/terms.html" => Page("Terms", Terms),
        "pages/community.html" => Page("Community", Community),
        _ => null,
    };

    /// <summary>
    /// Says that the data folder is one level above the page, which fits the "pages/" prefix of the
    /// addresses in Find. Change one and the other becomes wrong.
    /// </summary>
    private const string Privacy = """
        <p>Kelvrano has no account and no server of its own. What it stores stays in its data folder on this computer,
        one level above this page:</p>
        <ul>
        <li><b>save.db</b>: your progress, player name and options, and your country if it was looked up.</li>
        <li><b>analytics.jsonl</b>: what you did in the game, under the random ID in <b>device-id</b>. It is never sent.</li>
        <li><b>settings.json</b>: web addresses and keys.</li>
        <li><b>kelvrano.log</b>: technical messages.</li>
        </ul>
        <p>The game contacts nobody unless you name a time server or a geolocation service in settings.json, which then
        sees your IP address. In an online race the other players receive your name, avatar and deck, and the computer
        you connect to sees your IP address.</p>
        <p>To erase everything, close the game and delete the folder.</p>
        """;

    private const string Terms = """
        <p>Kelvrano takes no payments. Store items that show a price are granted free of charge, and coins, gems and
        vehicles have no value outside the game.</p>
        <p>The game comes as it is, without warranty. Your progress exists only on this computer, so keep a copy of the
        data folder if it matters to you.</p>
        <p>When you race online, choose a name that others will be glad to meet.</p>
        """;

    /// <summary>
    /// The port and the setting's name are written out as words, so they must be kept equal to what
    /// the game uses.
    /// </summary>
    private const string Community = """
        <p>Kelvrano is best with friends. Press <b>Online</b> on the home screen: one of you hosts, and the others join
        with the host's IP address (UDP port 9998).</p>
        <p>Does your group have a place to chat? Put its address under <b>communityUrl</b> in settings.json, and this
        button will take you there.</p>
        """;

    /// <summary>
    /// The two dollar signs make double braces the placeholders, so the single braces of the style
    /// rules stay literal text. The body goes in as markup, not as escaped text, which is why the
    /// constants hold tags and would need entities for a literal "&lt;" or "&amp;".
    /// </summary>
    private static string Page(string title, string body) => $$"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width">
        <title>Kelvrano: {{title}}</title>
        <style>
        html { min-height: 100%; background: linear-gradient(#3b47b8, #171a4f); }
        body { max-width: 36em; margin: 3em auto; padding: 1em 2em; border: 4px solid #12143a; border-radius: 24px;
               background: #252b72; color: #b9c4ff; font: 18px/1.5 sans-serif; }
        h1 { color: #ffe14d; font-style: italic; }
        b { color: #fff; }
        </style>
        <h1>{{title}}</h1>
        {{body}}
        </html>
        """;
}
