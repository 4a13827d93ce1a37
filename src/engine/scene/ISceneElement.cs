namespace Kelvrano.Engine;

/// <summary>An object, or a component standing for its object. Scene builders accept either.</summary>
public interface ISceneElement
{
    SceneObject Object { get; }
}
