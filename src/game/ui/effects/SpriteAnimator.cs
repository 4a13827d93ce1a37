namespace Kelvrano.Game;

/// <summary>An endless flip-book on the image of its object. It needs at least one picture.</summary>
public sealed class SpriteAnimator : Component
{
    public Sprite[] sprites = [];

    /// <summary>Seconds a picture.</summary>
    public float animationSpeed = 0.1f;

    private float timer;
    private int currentSpriteIndex;

    protected override void OnStart() => timer = animationSpeed;

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        timer = animationSpeed;
        currentSpriteIndex = (currentSpriteIndex + 1) % sprites.Length;
        Object.Require<Image>().Sprite = sprites[currentSpriteIndex];
    }
}
