/*
 * Pairs an id with a level that can be set or raised by one; LevelUI counts from 1, so level 0
 * reads as 1.
 */
namespace Skyfold;

/// <summary>The level of one item, counted from 0.</summary>
public sealed class SavedItemLevel(string id, int level = 0)
{
    private string id = id;
    private int level = level;

    public SavedItemLevel() : this("")
    {
    }

    public string ID => id;
    public int Level => level;
    public int LevelUI => level + 1;

    public void SetID(string newID) => id = newID;

    public void SetLevel(int newLevel) => level = newLevel;

    public void IncreaseLevel() => level++;
}
