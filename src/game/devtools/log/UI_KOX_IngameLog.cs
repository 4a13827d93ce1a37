/*
 * Turns log messages, which may arrive on any thread, into rows made during the update. OnNewLog
 * only queues a message under the capture's gate; OnUpdate empties the queue, adds each message to
 * the All tab and, depending on its type, to one other tab, then refreshes the badge. The tab
 * buttons and the window toggle change the state and call UpdateUI, which derives the visible tab
 * and the badge from that state and the error count.
 */
namespace Kelvrano.Game;

/// <summary>The log window: coloured rows in three tabs, and a button that counts the errors.</summary>
public sealed class UI_KOX_IngameLog : Component
{
    public enum UI_LogTypes { Log, Error, All }

    public bool opened;
    public SceneObject window = null!;
    public ScrollView errorTab = null!;
    public ScrollView logTab = null!;
    public ScrollView allTab = null!;
    public SceneObject error_selectedTab = null!;
    public SceneObject tab_selectedTab = null!;
    public SceneObject all_selectedTab = null!;

    // Row templates, each the first child of its list.
    public Label errorText = null!;
    public Label logText = null!;
    public Label allText = null!;

    public Image errorAlert = null!;
    public Label errorAlertText = null!;

    private readonly List<(string Text, LogType Type)> cachedLogs = [];
    private KOX_IngameLog inGameLog = null!;
    private UI_LogTypes currentLogType = UI_LogTypes.Error;
    private Color originalColor;

    /// <summary>
    /// Runs on the thread that logged, so it touches only the queue; the rows wait for the next
    /// OnUpdate.
    /// </summary>
    public void OnNewLog(string text, LogType type)
    {
        lock (inGameLog.gate) cachedLogs.Add((text, type));
    }

    public void ToggleWindow()
    {
        window.Active = opened = !opened;
        UpdateUI();
    }

    public void ErrorsTabClick() => ShowTab(UI_LogTypes.Error, errorTab);

    public void LogsTabClick() => ShowTab(UI_LogTypes.Log, logTab);

    public void AllTabClick() => ShowTab(UI_LogTypes.All, allTab);

    protected override void OnCreate() => inGameLog = Object.Require<KOX_IngameLog>();

    protected override void OnEnable() => KOX_IngameLog.NewLog += OnNewLog;

    protected override void OnDisable() => KOX_IngameLog.NewLog -= OnNewLog;

    protected override void OnStart()
    {
        window.Active = opened;
        errorText.Object.Active = logText.Object.Active = allText.Object.Active = false;
        // Taken before the first UpdateUI, which may already paint the badge red.
        originalColor = errorAlert.Color;
        UpdateUI();
    }

    protected override void OnUpdate() => CreateTextsFromLog();

    private static string Prefix(LogType type) => type switch
    {
        LogType.Error or LogType.Exception => $"<color=#ff0000ff>{type}</color>\t\t\t",
        LogType.Warning => $"<color=#ffff00ff>{type}</color>\t",
        _ => $"<color=#add8e6ff>{type}</color>\t\t\t",
    };

    private static void AddRow(Label template, string text)
    {
        var list = template.Object.Parent!;
        // The template is child 0, so a full list has 1001 children and child 1 is its oldest row.
        if (list.Children.Count > KOX_IngameLog.Capacity)
            list.Children[1].DestroyNow();
        var row = template.Object.Copy(list);
        row.Require<Label>().Text = text;
        row.Active = true;
    }

    // The rows are made outside the lock, so that no logging thread waits for them.
    private void CreateTextsFromLog()
    {
        (string Text, LogType Type)[] pending;
        lock (inGameLog.gate)
        {
            if (cachedLogs.Count == 0)
                return;
            // A copy is needed because the next line empties the list that logging threads fill.
            pending = [.. cachedLogs];
            cachedLogs.Clear();
        }
        foreach (var (text, type) in pending)
            UpdateLog(text, type);
        UpdateUI();
    }

    private void UpdateLog(string text, LogType type)
    {
        var row = Prefix(type) + text;
        AddRow(allText, row);
        // Warnings and asserts match neither test and show up in the All tab alone.
        if (KOX_IngameLog.IsError(type))
            AddRow(errorText, row);
        else if (type == LogType.Log)
            AddRow(logText, row);
    }

    private void ShowTab(UI_LogTypes type, ScrollView list)
    {
        currentLogType = type;
        // The tab has to be active before its layout is rebuilt, and the layout rebuilt before the
        // scroll position is set.
        UpdateUI();

        // A hidden list is not laid out, so it does not know yet where its bottom is.
        Layout.Rebuild(list.Object);
        list.Fraction = 0;
    }

    private void UpdateUI()
    {
        errorTab.Object.Active = error_selectedTab.Active = currentLogType == UI_LogTypes.Error;
        logTab.Object.Active = tab_selectedTab.Active = currentLogType == UI_LogTypes.Log;
        allTab.Object.Active = all_selectedTab.Active = currentLogType == UI_LogTypes.All;

        // Dropped errors count too, so the badge can pass 1000 while the Error tab holds at most
        // 1000 rows. An open window shows "close" instead of the count.
        var errors = inGameLog.GetNumErrors();
        if (opened)
            ShowBadge(originalColor, "close");
        else if (errors > 0)
            ShowBadge(Color.Red, Readout.Text(errors));
        else
            ShowBadge(originalColor, "Log");
    }

    private void ShowBadge(Color color, string text)
    {
        errorAlert.Color = color;
        errorAlertText.Text = text;
    }
}
