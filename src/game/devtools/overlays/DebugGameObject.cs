namespace Kelvrano.Game;

/// <summary>Marks an object that only the developer build keeps.</summary>
public class DebugGameObject : Component
{
    protected override void OnStart()
    {
        if (!Blackboard.IsDebugBuild)
            Object.Destroy();
    }
}
