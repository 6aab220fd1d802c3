/*
 * Binds typed values to preference keys. A write to Value reaches the subclass's SetValue, which
 * stores it and then calls the base method to raise OnValueChanged. Every value also registers a
 * callback in one static list when it is constructed. ResetAll deletes the preferences and then
 * runs those callbacks, which lets a value that caches forget its copy.
 */
using System.Globalization;

namespace Skyfold;

/// <summary>The kinds of value that a player's progress is made of, each bound to one key of the preferences.</summary>
public partial class BasePlayerAccount
{
    /// <summary>
    /// Static, so a reset reaches the values of every account and wallet, and the list keeps each
    /// registered value alive.
    /// </summary>
    private static readonly List<Action> storageResetCallbacks = [];

    /// <summary>Deletes every preference, the SDK's too.</summary>
    public virtual void ResetAll()
    {
        Preferences.DeleteAll();
        // Runs after the deletion, so a value read again from here on finds its key gone and falls
        // back to its default. No OnValueChanged is raised.
        storageResetCallbacks.ForEach(callback => callback());
    }

    public abstract class StoredValue<T>
    {
        protected StoredValue(string name, T defaultValue)
        {
            (Name, DefaultValue) = (name, defaultValue);
            storageResetCallbacks.Add(OnStorageReset);
        }

        /// <summary>Raised by every write, with the value written and the value read back.</summary>
        public event Action<T, T>? OnValueChanged;

        public string Name { get; set; }

        public T Value
        {
            get => GetValue();
            set => SetValue(value);
        }

        protected T DefaultValue { get; }

        protected abstract T GetValue();

        protected virtual void OnStorageReset() { }

        /// <summary>
        /// Subclasses call this after storing, because the second argument is read back through
        /// GetValue and has to show the new state. It is not the previous value.
        /// </summary>
        protected virtual void SetValue(T value) => OnValueChanged?.Invoke(value, Value);
    }

    public sealed class StoredIntValue(string name, int defaultValue = 0) : StoredValue<int>(name, defaultValue)
    {
        protected override int GetValue() => Preferences.GetInt(Name, DefaultValue);

        protected override void SetValue(int value)
        {
            Preferences.SetInt(Name, value);
            base.SetValue(value);
        }
    }

    public sealed class StoredFloatValue(string name, float defaultValue = 0) : StoredValue<float>(name, defaultValue)
    {
        protected override float GetValue() => Preferences.GetFloat(Name, DefaultValue);

        protected override void SetValue(float value)
        {
            Preferences.SetFloat(Name, value);
            base.SetValue(value);
        }
    }

    public sealed class StoredStringValue(string name, string defaultValue = "") : StoredValue<string>(name, defaultValue)
    {
        protected override string GetValue() => Preferences.GetString(Name, DefaultValue);

        protected override void SetValue(string value)
        {
            Preferences.SetString(Name, value);
            base.SetValue(value);
        }
    }

    /// <summary>Unlike the other kinds, it is written and reported only when it changes.</summary>
    public sealed class StoredBoolValue(string name, bool defaultValue = false) : StoredValue<bool>(name, defaultValue)
    {
        protected override bool GetValue() => BoolPreferences.GetBool(Name, DefaultValue);

        protected override void SetValue(bool value)
        {
            // Reading Value writes the default under an absent key, so setting a fresh flag to its
            // default still stores it, but without an event.
            if (value == Value)
                return;
            BoolPreferences.SetBool(Name, value);
            base.SetValue(value);
        }
    }

    /// <summary>Kept as decimal text. An integer under its key, from an older version, is converted on the first read.</summary>
    public sealed class StoredULongValue(string name, ulong defaultValue = 0) : StoredValue<ulong>(name, defaultValue)
    {
        /// <summary>
        /// Null until the first read or write, and again after a reset; 0 is a valid cached
        /// balance.
        /// </summary>
        private ulong? cachedValue;

        protected override ulong GetValue() => cachedValue ??= Load();

        protected override void OnStorageReset() => cachedValue = null;

        protected override void SetValue(ulong value)
        {
            // The cache is replaced before the event, since the read back inside the base method
            // is answered from it.
            cachedValue = Write(value);
            base.SetValue(value);
        }

        private ulong Load()
        {
            // An absent key gives the default without writing it, unlike a flag.
            if (!Preferences.HasKey(Name))
                return DefaultValue;
            // NumberStyles.None accepts digits alone, with no sign, spaces or separators. Text
            // that fails or exceeds the range falls through to the integer under the same key.
            // Widening to long before Abs matters for the smallest int: -2147483648 becomes
            // 2147483648, where Abs on an int would throw. Write then stores the result as text,
            // so the next load parses it.
            return ulong.TryParse(Preferences.GetString(Name), NumberStyles.None, CultureInfo.InvariantCulture, out var value)
                ? value
                : Write((ulong)Math.Abs((long)Preferences.GetInt(Name)));
        }

        private ulong Write(ulong value)
        {
            // The invariant culture matches the one used for parsing, so the text does not depend
            // on the device's language.
            Preferences.SetString(Name, value.ToString(CultureInfo.InvariantCulture));
            return value;
        }
    }
}
