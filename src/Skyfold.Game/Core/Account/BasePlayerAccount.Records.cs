/*
 * Holds enums and lists that are loaded from the save file once, at construction, and served from
 * memory afterwards. A change alters the memory first, then raises OnValueChanged, then hands the
 * result to SaveFile. The list kinds get this from StoredList, whose Save both reports and stores,
 * so a method that changes Items must end in it.
 */
namespace Skyfold;

// The kinds of stored value that live in the save file's records.
public partial class BasePlayerAccount
{
    public sealed class StoredEnumValue<T>(string key, T defaultValue) where T : struct, Enum
    {
        private T value = SaveFile.Load(key, defaultValue);

        public event Action<T>? OnValueChanged;

        public T Value
        {
            get => value;
            set => SetValue(value);
        }

        public void SetValue(T item)
        {
            // Assigned before the event, so a handler that reads Value sees the new one. An equal
            // value is not filtered out: it is reported and saved again.
            value = item;
            OnValueChanged?.Invoke(item);
            Save();
        }

        public void Save() => SaveFile.Save(key, value);
    }

    /// <summary>A list that is reported and saved after every change.</summary>
    public abstract class StoredList<T>(string key, List<T> defaultValues)
    {
        public event Action<List<T>>? OnValueChanged;

        /// <summary>
        /// The live list, not a copy: later changes show through it, and changing the list while
        /// looping over it throws.
        /// </summary>
        public IReadOnlyList<T> Values => Items;

        protected List<T> Items { get; } = SaveFile.Load(key, defaultValues);

        public bool Contains(T item) => Items.Contains(item);

        /// <summary>
        /// Reports and saves even when the item was not in the list.
        /// </summary>
        public void Remove(T item)
        {
            Items.Remove(item);
            Save();
        }

        public void Clear()
        {
            Items.Clear();
            Save();
        }

        public void Save()
        {
            OnValueChanged?.Invoke(Items);
            SaveFile.Save(key, Items);
        }
    }

    /// <summary>
    /// A key with no record starts as a list of one item, the default.
    /// </summary>
    public sealed class StoredEnumValues<T>(string key, T defaultValue) : StoredList<T>(key, [defaultValue])
        where T : struct, Enum
    {
        public void Add(T item)
        {
            Items.Add(item);
            Save();
        }

        public void TryAddUnique(T item)
        {
            if (!Contains(item))
                Add(item);
        }
    }

    public sealed class StoredItemLevelValues(string key, List<SavedItemLevel>? defaultValues)
        : StoredList<SavedItemLevel>(key, defaultValues ?? [])
    {
        public StoredItemLevelValues(string key, string[] ids) : this(key, ItemsOf(ids).ToList())
        {
        }

        public void Add(string[]? ids)
        {
            if (ids is not null)
                Add(ItemsOf(ids));
        }

        public void Add(SavedItemLevel[] items)
        {
            // Except is a set difference, so it drops repeats within the new items as well as
            // those already held: adding a, b, b to a list of a appends one b.
            Items.AddRange([.. items.Except(Items)]);
            Save();
        }

        public void Add(SavedItemLevel item)
        {
            // Tested here because the array overload reports and saves even when nothing is new.
            if (!Contains(item))
                Add([item]);
        }

        /// <summary>
        /// Takes out the first item with this ID and returns it. With no match it returns null and
        /// neither reports nor saves.
        /// </summary>
        public SavedItemLevel? RemoveByID(string id)
        {
            var item = Items.Find(candidate => candidate.ID == id);
            if (item is not null)
                Remove(item);
            return item;
        }

        private static SavedItemLevel[] ItemsOf(string[] ids) => Array.ConvertAll(ids, id => new SavedItemLevel(id));
    }
}
