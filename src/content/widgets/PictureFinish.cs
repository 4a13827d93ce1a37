namespace Kelvrano.Content;

/// <summary>The post-processing of a scene with a 3D world, behind the switch of the graphics option.</summary>
public static class PictureFinish
{
    public static PostProcessingCheck Build()
    {
        var effects = Node("Effects").Carrying(new PostProcessing()).Hidden();
        return Node("PostProcessing", effects).Add(new PostProcessingCheck { postProcessingObject = effects });
    }
}
