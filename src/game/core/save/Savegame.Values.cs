namespace Kelvrano.Game;

public sealed partial class Savegame
{
    /// <summary>Numbers stop here, far enough below int.MaxValue that adding a reward or a count cannot overflow.</summary>
    public const int MaxAmount = 999_999_999;

    private static IPreferenceStore Store => Runtime.Host.Store;

    /// <summary>One key of the store: read once, written at every change.</summary>
    public abstract class StoredValue<T>
    {
        public readonly string key;

        private readonly Action<string, T> write;
        private T value;

        private protected StoredValue(string key, T value, Action<string, T> write)
        {
            this.key = key;
            this.value = value;
            this.write = write;
            if (!Store.Has(key))
                write(key, value);
        }

        /// <summary>Raised with the old and the new value after every write, even when the two are equal.</summary>
        public event Action<T, T>? onValueChange;

        public T Value
        {
            get => value;
            set
            {
                T old = this.value;
                this.value = Limit(value);
                write(key, this.value);
                onValueChange?.Invoke(old, this.value);
            }
        }

        private protected virtual T Limit(T wanted) => wanted;
    }

    /// <summary>A count or a choice. A stored number that it could never have held reads as the default.</summary>
    public sealed class IntValue(string key, int defaultValue = 0, int highest = int.MaxValue)
        : StoredValue<int>(key, ReadInt(key, defaultValue, highest), Store.SetInt)
    {
        private protected override int Limit(int wanted) => Math.Min(wanted, MaxAmount);

        /// <summary>Adds any amount without wrapping round.</summary>
        public void Add(int amount) => Value = int.CreateSaturating((long)Value + amount);
    }

    public sealed class FloatValue(string key, float defaultValue = 0)
        : StoredValue<float>(key, Store.GetFloat(key, defaultValue), Store.SetFloat);

    public sealed class StringValue(string key, string defaultValue = "")
        : StoredValue<string>(key, Store.GetString(key, defaultValue), Store.SetString);

    public sealed class BoolValue(string key, bool defaultValue = false)
        : StoredValue<bool>(key, Peek(key, defaultValue), WriteBool)
    {
        /// <summary>Reads a flag without making the save, which may not exist before consent.</summary>
        public static bool Peek(string key, bool defaultValue = false) => Store.GetInt(key, defaultValue ? 1 : 0) != 0;
    }
}
