/*
 * Builds the HTML that HomeSite.Answer returns for its privacy, more-games and rate paths. Each
 * property passes a title and a fragment of markup to Page, which sets both into one shared
 * document with its style inline, so a page needs no second request. No state is kept: the text
 * comes from constants alone, so the host's worker threads may read the pages at the same time.
 */
namespace Online;

/// <summary>The pages behind the menu's three links.</summary>
static class HomePages
{
    /// <summary>
    /// The names here are typed out, not taken from the code that uses them: AdConsent is the key
    /// in HouseConsent, analytics.jsonl is FileAnalytics.FileName and remote-config.json is
    /// HomeSite.ConfigFile. Change one there, or store something new, and this text must change
    /// with it.
    /// </summary>
    public static string Privacy =>
        Page(
            "Privacy",
            """
            <p>Orvo Town has no account and no server of its own. This page, the ads and the configuration all come
            from the game itself, on this computer.</p>
            <p>It keeps these things in its data folder, and nowhere else:</p>
            <ul>
              <li><code>preferences.json</code>: the name you typed, your coins, purchases and options, and your
              answer about ads (<code>AdConsent</code>; remove that line to be asked again).</li>
              <li><code>barberShop_*.json</code>: the furniture in your barber shop.</li>
              <li><code>analytics.jsonl</code>: the kind and the time of each ad shown. Old lines are dropped.</li>
              <li><code>settings.json</code>, <code>remote-config.json</code> and a log of what the game did.</li>
              <li>The previous version of each file, and any copy that was found damaged.</li>
            </ul>
            <p>None of it is sent anywhere. If <code>settings.json</code> names another address for the connection
            check or the configuration, that server sees your network address when it is asked.</p>
            <p>Delete the data folder and the game has forgotten you.</p>
            """
        );

    public static string MoreGames =>
        Page(
            "More games",
            """
            <p>Orvo Town is our only game, but there is more than one inside it:</p>
            <ul>
              <li><b>The park</b> has a practice loop with ramps, boost pads and two rivals.</li>
              <li><b>The barber shop</b> is yours to furnish and to open.</li>
              <li><b>The Fruit Lab</b> never runs out of patients.</li>
            </ul>
            """
        );

    public static string Rate =>
        Page(
            "Rate us",
            """
            <p>Orvo Town is in no store, so there are no stars to give.</p>
            <p>If you enjoyed your stay, show the town to a friend. Thank you for playing!</p>
            """
        );

    /// <summary>
    /// The two dollar signs make only double braces a hole, so the single braces of the style rules
    /// stay as they are. Both values go in unescaped: the body may hold markup, and a title must
    /// already be valid HTML text. "Privacy" gives the heading "Privacy" and the window title
    /// "Privacy - Orvo Town".
    /// </summary>
    static string Page(string title, string body) =>
        $$"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width">
            <title>{{title}} - Orvo Town</title>
            <style>
              body { margin: 0; min-height: 100vh; background: linear-gradient(#5db7f5, #ddf3ff); color: #26304a;
                     font: 18px/1.5 Inter, system-ui, sans-serif; display: grid; place-items: center }
              main { max-width: 40em; margin: 2em; padding: 1em 2.5em 2em; border-radius: 28px; background: #fffdf8;
                     box-shadow: 0 12px 32px #26304a44 }
              h1 { color: #ff8a3d }
            </style>
            <main>
            <h1>{{title}}</h1>
            {{body}}
            </main>
            </html>
            """;
}
