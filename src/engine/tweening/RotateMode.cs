namespace Kelvrano.Engine;

/// <summary>How a rotation tween reads its Euler angles.</summary>
public enum RotateMode
{
    Shortest,

    /// <summary>Angles are taken literally, so 720 is two turns.</summary>
    FullTurns,

    /// <summary>The angles are added about the world's axes.</summary>
    AddWorld,

    /// <summary>The angles are added about the object's own axes.</summary>
    AddLocal,
}
