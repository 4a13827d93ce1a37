/*
 * Steps through spriteSheet by adding up frame time, showing at most one new picture per update.
 * Play resets the clock and shows the first picture, OnUpdate advances, and Show keeps curIdx in
 * step with the image.
 */
namespace Kelvrano.Game;

/// <summary>Plays a series of pictures on the image of its object, never skipping one.</summary>
public sealed class UISpriteSheetAnimation : Component
{
    public Sprite[] spriteSheet = [];
    public bool playOnAwake;
    public bool loop;
    public float frameRate = 60;
    public bool pressKeyToPlay;
    public Key keyToPlay = Key.Q;

    private float etLastChange;
    private float timeBetweenChanges;
    private int curIdx;

    public bool isPlaying { get; private set; }

    public void Play()
    {
        if (isPlaying || spriteSheet.Length == 0)
            return;
        etLastChange = 0;
        // Read once per play, so a new frameRate counts from the next Play; 60 gives about 0.0167
        // seconds a picture.
        timeBetweenChanges = 1 / frameRate;
        isPlaying = true;
        Show(0);
    }

    public void Stop()
    {
        isPlaying = false;
        Show(0);
    }

    protected override void OnStart()
    {
        Enabled = spriteSheet.Length > 0;
        if (playOnAwake)
            Play();
    }

    protected override void OnUpdate()
    {
        if (pressKeyToPlay && Input.WentDown(keyToPlay))
            Play();
        if (!isPlaying)
            return;
        etLastChange += Time.Delta;
        if (etLastChange < timeBetweenChanges)
            return;
        // The remainder is kept, so a late update does not slow the series down.
        etLastChange -= timeBetweenChanges;
        // Without loop, the last picture stays on the image when playing ends.
        isPlaying = loop || curIdx + 1 < spriteSheet.Length;
        if (isPlaying)
            Show((curIdx + 1) % spriteSheet.Length);
    }

    private void Show(int index)
    {
        curIdx = index;
        Object.Require<Image>().Sprite = spriteSheet.ElementAtOrDefault(index);
    }
}
