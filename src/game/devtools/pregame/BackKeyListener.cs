namespace Kelvrano.Game;

/// <summary>Answers the back key in a scene that has no navigator to route it.</summary>
public sealed class BackKeyListener : Component
{
    public Action onBack = null!;

    protected override void OnUpdate()
    {
        if (UtilsZarvo.GetBackButtonDown())
            onBack();
    }
}
