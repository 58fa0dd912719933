using ScottPlot;

namespace Wavebreak;

/// <summary>The report's charts, drawn with ScottPlot into PNG bytes: one series per session, runs along the bottom.</summary>
internal static class SessionCharts
{
    public const int Width = 1200;
    public const int Height = 440;

    // The game's own font for every label, in place of whatever the machine calls DejaVu Sans.
    private const string ChartFont = "Wavebreak";

    static SessionCharts()
    {
        Fonts.AddFontFile(ChartFont, Wavebreak.Engine.FontFile.FilePath, bold: false);
        Fonts.AddFontFile(ChartFont, Wavebreak.Engine.FontFile.FilePath, bold: true);
    }

    public static byte[] LevelPerRun(IReadOnlyList<Session> sessions) =>
        PerRun(sessions, "Level reached per run", "Level reached", r => r.LevelReached);

    /// <summary>With several seeds per policy: the median level of each run number over a policy's seeds, one line a policy.</summary>
    public static byte[] MedianLevelPerRunByPolicy(IReadOnlyList<Session> sessions)
    {
        var plot = NewPlot("Median level reached per run, by backpack policy", "Run", "Level reached (median over the seeds)");
        foreach (var policy in sessions.GroupBy(s => s.Policy))
        {
            var runs = policy.Max(s => s.Runs.Count);
            var xs = Enumerable.Range(1, runs).Select(r => (double)r).ToArray();
            var ys = xs.Select(x => Session.Median(policy.Where(s => s.Runs.Count >= x).Select(s => (double)s.Runs[(int)x - 1].LevelReached))).ToArray();
            var line = plot.Add.Scatter(xs, ys);
            line.LegendText = $"{policy.Key} ({policy.Count()} seeds)";
            line.LineWidth = 3;
        }

        return Png(plot);
    }

    public static byte[] TimePerRun(IReadOnlyList<Session> sessions) =>
        PerRun(sessions, "Time survived per run", "Time survived (minutes of game time)", r => r.TimeSurvived / 60.0);

    /// <summary>Goals completed from each run's start to the next one's (the lobby and backpack between them included).</summary>
    public static byte[] GoalsPerRun(IReadOnlyList<Session> sessions) =>
        PerRun(sessions, "Goals completed per run", "Goals completed", r => r.GoalsCompleted);

    /// <summary>Gold held when each run ended, earned in it and spent before and in it (backpack and store).</summary>
    public static byte[] Gold(Session session) => Currency(session, "Gold per run", "Gold", 0);

    public static byte[] Diamonds(Session session) => Currency(session, "Diamonds per run", "Diamonds", 1);

    public static byte[] Green(Session session) => Currency(session, "Green items per run", "Green items", 2);

    public static byte[] LevelAgainstGear(IReadOnlyList<Session> sessions)
    {
        var plot = NewPlot("Level reached against gear score", "Gear score (sum of the worn pieces' levels at the run's start)", "Level reached");
        foreach (var session in sessions)
        {
            var points = plot.Add.ScatterPoints(session.Runs.Select(r => (double)r.GearScore).ToArray(), session.Runs.Select(r => (double)r.LevelReached).ToArray());
            points.LegendText = session.Label;
            points.MarkerSize = 9;
        }

        return Png(plot);
    }

    private static byte[] Currency(Session session, string title, string unit, int currency)
    {
        var plot = NewPlot($"{title} ({session.Label})", "Run", unit);
        Line(plot, session, "held at the end", r => r.Held[currency]);
        Line(plot, session, "earned in the run", r => r.Earned[currency]);
        Line(plot, session, "spent in the backpack before it", r => r.SpentInBackpack[currency]);
        Line(plot, session, "spent in the store", r => r.SpentInStore[currency]);
        return Png(plot);
    }

    private static byte[] PerRun(IReadOnlyList<Session> sessions, string title, string yLabel, Func<SessionRun, double> value)
    {
        var plot = NewPlot(title, "Run", yLabel);
        foreach (var session in sessions)
        {
            Line(plot, session, session.Label, value);
        }

        return Png(plot);
    }

    private static void Line(Plot plot, Session session, string legend, Func<SessionRun, double> value)
    {
        var line = plot.Add.Scatter(session.Runs.Select(r => (double)r.Run).ToArray(), session.Runs.Select(value).ToArray());
        line.LegendText = legend;
        line.LineWidth = 2;
        line.MarkerSize = 6;
    }

    private static Plot NewPlot(string title, string xLabel, string yLabel)
    {
        var plot = new Plot();
        plot.Title(title);
        plot.XLabel(xLabel);
        plot.YLabel(yLabel);
        plot.Axes.Title.Label.FontSize = 20;
        plot.Font.Set(ChartFont);
        plot.Legend.FontSize = 13;
        // Runs, levels and amounts are whole numbers: ticks in between would read as half a run.
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic { IntegerTicksOnly = true };
        plot.Axes.Left.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic { IntegerTicksOnly = true };
        return plot;
    }

    private static byte[] Png(Plot plot)
    {
        // Beside the plot, so it never hides a point; amounts and levels count from zero.
        plot.ShowLegend(Edge.Right);
        plot.Axes.AutoScale();
        var limits = plot.Axes.GetLimits();
        plot.Axes.SetLimitsY(0, Math.Max(1, limits.Top * 1.05));
        return plot.GetImageBytes(Width, Height, ImageFormat.Png);
    }
}
