/*
 * Shows up to maxEntries lines, copying a hidden prefab until the layout is full and then reusing
 * the oldest row.
 */
namespace Kelvrano.Game;

/// <summary>A few lines of news from the race, the newest last.</summary>
public sealed class UIMessageFeed : Component
{
    public SceneObject prefabRow = null!;
    public SceneObject vLayout = null!;
    public int maxEntries = 10;

    public void Add(string msg)
    {
        var row = vLayout.Children.Count < maxEntries ? prefabRow.Copy(vLayout) : vLayout.Children[0];
        // Moving the row behind its siblings in the list keeps the oldest at index 0.
        row.BringToFront();
        row.Active = true;
        row.Find<Label>()!.Text = msg;
    }

    protected override void OnCreate()
    {
        prefabRow.SetParent(Object);
        prefabRow.Active = false;
    }
}
