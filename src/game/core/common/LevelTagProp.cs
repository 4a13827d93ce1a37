namespace Kelvrano.Game;

/// <summary>One value per level tag. Any other key reads as the default and ignores writes.</summary>
public sealed class LevelTagProp<T>
{
    public T ts = default!;
    public T han = default!;
    public T acc = default!;
    public T eq = default!;

    public T this[LevelTag key]
    {
        get => key switch
        {
            LevelTag.TS => ts,
            LevelTag.HAN => han,
            LevelTag.ACC => acc,
            LevelTag.EQ => eq,
            _ => default!,
        };
        set
        {
            switch (key)
            {
                case LevelTag.TS: ts = value; break;
                case LevelTag.HAN: han = value; break;
                case LevelTag.ACC: acc = value; break;
                case LevelTag.EQ: eq = value; break;
            }
        }
    }
}
