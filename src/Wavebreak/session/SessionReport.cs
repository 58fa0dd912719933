/*
 * Turns a list of sessions into one HTML string and, through TryWrite, into a file. Html creates a
 * single StringBuilder and hands it to the private helpers, which append to it in place, so the
 * order of the calls is the order of the page. Charts come back from SessionCharts as PNG bytes
 * and go in through Image, while table figures are read straight from the sessions and their runs.
 * Rendering changes no session.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace Wavebreak;

/// <summary>
/// The balance report: one HTML page with its charts inside it as PNG data, so it opens anywhere with no
/// network. Progression first (level and time per run, level against gear), then each session's purse and
/// a table of every run.
/// </summary>
internal static class SessionReport
{
    public static string Html(IReadOnlyList<Session> sessions)
    {
        var page = new StringBuilder();
        page.Append("<!DOCTYPE html>\n<html lang=\"en\"><head><meta charset=\"utf-8\"><title>Wavebreak balance report</title>\n<style>")
            .Append("body{font-family:sans-serif;margin:24px;color:#222;max-width:1200px}h1{margin-bottom:4px}img{width:100%;max-width:1100px;display:block;margin:12px 0}")
            .Append("table{border-collapse:collapse;font-size:13px;margin:12px 0}th,td{border:1px solid #bbb;padding:3px 6px;text-align:right}th{background:#eee}td.t{text-align:left}")
            .Append("</style></head><body>\n<h1>Wavebreak balance report</h1>\n");
        page.Append("<p>").Append(Encode(Summary(sessions))).Append("</p>\n");
        Milestones(page, sessions);
        page.Append("<h2>Progression</h2>\n");
        // Drawn only when some policy has two or more sessions, say seeds 1 and 2 under one
        // policy. With one session a policy, the median is that session's own level and the chart
        // would repeat the next one.
        if (sessions.GroupBy(s => s.Policy).Any(p => p.Count() > 1))
        {
            Image(page, "Median level reached per run, by backpack policy", SessionCharts.MedianLevelPerRunByPolicy(sessions));
        }

        Image(page, "Level reached per run", SessionCharts.LevelPerRun(sessions));
        Image(page, "Time survived per run", SessionCharts.TimePerRun(sessions));
        Image(page, "Goals completed per run", SessionCharts.GoalsPerRun(sessions));
        Image(page, "Level reached against gear score", SessionCharts.LevelAgainstGear(sessions));
        foreach (var session in sessions)
        {
            page.Append("<h2>").Append(Encode(session.Label)).Append("</h2>\n");
            Image(page, "Gold per run", SessionCharts.Gold(session));
            Image(page, "Diamonds per run", SessionCharts.Diamonds(session));
            Image(page, "Green items per run", SessionCharts.Green(session));
            Table(page, session);
        }

        return page.Append("</body></html>\n").ToString();
    }

    /// <summary>False with one line naming the file and the reason when it cannot be written.</summary>
    public static bool TryWrite(string path, IReadOnlyList<Session> sessions, out string error) =>
        OutputFile.TryWrite(path, Html(sessions), "the --report file", out error);

    private static string Summary(IReadOnlyList<Session> sessions)
    {
        var runs = sessions.Sum(s => s.Runs.Count);
        // The first session that has a cap supplies the number. When none has one this stays null
        // and the sentence about the cap is left out.
        var cap = sessions.Select(s => s.RunSeconds).FirstOrDefault(c => c != null);
        var capText = cap is { } c ? string.Create(CultureInfo.InvariantCulture, $" Each run was capped at {c:0} s of game time (left through the pause panel).") : "";
        return string.Create(CultureInfo.InvariantCulture, $"{sessions.Count} session(s), {runs} runs played by the bot through the lobby, the backpack, the character screen and the run.{capText}");
    }

    /// <summary>
    /// Header and rows both loop over Session.Milestones, so a level added there gains its column
    /// and its cells together.
    /// </summary>
    private static void Milestones(StringBuilder page, IReadOnlyList<Session> sessions)
    {
        page.Append("<table><tr><th class=\"t\">Session</th><th>Runs</th><th>Highest level</th>");
        foreach (var level in Session.Milestones)
        {
            page.Append(CultureInfo.InvariantCulture, $"<th>First run reaching level {level}</th>");
        }

        page.Append("</tr>\n");
        foreach (var session in sessions)
        {
            page.Append(CultureInfo.InvariantCulture, $"<tr><td class=\"t\">{Encode(session.Label)}</td><td>{session.Runs.Count}</td><td>{session.HighestLevel}</td>");
            foreach (var level in Session.Milestones)
            {
                // The cell holds a run number, not a level: runs reaching 8, 12 and 27 give 2
                // under level 10, 3 under 25 and "not reached" under 50.
                page.Append("<td>").Append(session.FirstRunReaching(level)?.ToString(CultureInfo.InvariantCulture) ?? "not reached").Append("</td>");
            }

            page.Append("</tr>\n");
        }

        page.Append("</table>\n");
    }

    /// <summary>
    /// Cells are matched to headings by position alone, so a column must be added or moved in the
    /// header and in the row alike.
    /// </summary>
    private static void Table(StringBuilder page, Session session)
    {
        page.Append("<table><tr><th>Run</th><th>Seed</th><th class=\"t\">Character</th><th class=\"t\">Gear (level)</th><th>Gear score</th>")
            .Append("<th>Level</th><th>Time (s)</th><th>Kills</th><th>Earned g/d/green</th><th>Store g/d/green</th><th>Backpack g/d</th>")
            .Append("<th>Held g/d/green</th><th>Adverts</th><th class=\"t\">End</th></tr>\n");
        foreach (var r in session.Runs)
        {
            // A slot with nothing worn is recorded with an empty name and level 0, and shows as a
            // bare "(0)". The joined text is encoded once, when the row is written.
            var gear = string.Join(", ", r.Gear.Select(g => string.Create(CultureInfo.InvariantCulture, $"{g.Name} ({g.Level})")));
            page.Append(CultureInfo.InvariantCulture, $"<tr><td>Run {r.Run}</td><td>{r.Seed}</td><td class=\"t\">{Encode(r.Character)} (lv {r.CharacterLevel})</td><td class=\"t\">{Encode(gear)}</td><td>{r.GearScore}</td>")
                .Append(CultureInfo.InvariantCulture, $"<td>{r.LevelReached}</td><td>{r.TimeSurvived:0}</td><td>{r.Kills}</td><td>{Three(r.Earned)}</td><td>{Three(r.SpentInStore)}</td>")
                .Append(CultureInfo.InvariantCulture, $"<td>{r.SpentInBackpack.Gold}/{r.SpentInBackpack.Diamonds}</td><td>{Three(r.Held)}</td><td>{r.AdvertsWatched}</td><td class=\"t\">{Encode(r.EndCause)}</td></tr>\n");
        }

        page.Append("</table>\n");
    }

    /// <summary>
    /// Gold, diamonds, green: the order promised by the "g/d/green" headings, so 120 gold, 3
    /// diamonds and no green reads 120/3/0.
    /// </summary>
    private static string Three(Purse p) => string.Create(CultureInfo.InvariantCulture, $"{p.Gold}/{p.Diamonds}/{p.Green}");

    /// <summary>
    /// Base64 contains no quotes or angle brackets, so the image data can sit in the attribute as
    /// it is; the alt text has to be encoded.
    /// </summary>
    private static void Image(StringBuilder page, string alt, byte[] png) =>
        page.Append("<img alt=\"").Append(Encode(alt)).Append("\" src=\"data:image/png;base64,").Append(Convert.ToBase64String(png)).Append("\">\n");

    /// <summary>
    /// Call it once per text: a second pass would turn the "&amp;amp;amp;" made from "&amp;" into
    /// something the reader sees as "&amp;amp;".
    /// </summary>
    private static string Encode(string text) => WebUtility.HtmlEncode(text);
}
