/*
 * Chooses the next creative by walking through an array and skipping those already marked as
 * shown. The position lives in memory and the marks in Preferences, so a new run starts at the
 * front but passes over what was shown. GetNextItem sets no mark itself; that is left to the
 * caller, through MarkAdShowStatus.
 */
namespace OrvantaSDK;

/// <summary>Decides which creative comes next.</summary>
public interface IAdsQueue
{
    int Count { get; }
    ICrossPromoAdData[] Queue { get; }

    ICrossPromoAdData? GetNextItem();
    void RefreshQueue(IAdsQueue other);
    void RemoveItem(ICrossPromoAdData adData);
    void ResetQueue();
    void MarkAdShowStatus(ICrossPromoAdData adData, bool isShown);
}

/// <summary>Offers creatives in the catalogue's order, each once in a pass. A pass goes on across runs of the game.</summary>
public sealed class AdsWaterfall(ICrossPromoAdData[] queue) : IAdsQueue
{
    private int _currentIndex = -1;

    public ICrossPromoAdData[] Queue { get; private set; } = queue;
    public int Count => Queue.Length;

    public ICrossPromoAdData? GetNextItem()
    {
        if (!Queue.Any(IsAcceptable))
            ResetQueue();

        // Count tries reach every item once, even across the wrap. With three items and index 1,
        // it tries 2, resets, then tries 0 and 1. Null therefore means an empty queue, or web
        // creatives only while offline.
        for (var tries = 0; tries < Count; tries++)
        {
            if (_currentIndex + 1 >= Count)
                ResetQueue();
            if (IsAcceptable(Queue[++_currentIndex]))
                return Queue[_currentIndex];
        }

        _currentIndex = -1;
        return null;
    }

    public void RefreshQueue(IAdsQueue other)
    {
        Queue = other.Queue;
        // Brings the position into the new array: index 5 with three items becomes 2.
        if (Count > 0 && _currentIndex > 0)
            _currentIndex %= Count;
    }

    public void RemoveItem(ICrossPromoAdData adData) => Queue = [.. Queue.Where(item => !ReferenceEquals(item, adData))];

    public void ResetQueue()
    {
        _currentIndex = -1;
        foreach (var item in Queue)
            MarkAdShowStatus(item, isShown: false);
    }

    public void MarkAdShowStatus(ICrossPromoAdData adData, bool isShown) => Preferences.SetInt(ShownKey(adData), isShown ? 1 : 0);

    private static string ShownKey(ICrossPromoAdData adData) =>
        $"crosspromo_was_show_for_creative_{adData.CreativeId}_{adData.CreativeName}";

    private static bool IsAcceptable(ICrossPromoAdData adData) =>
        Preferences.GetInt(ShownKey(adData)) != 1 && (adData.SourceType != ContentSourceType.Url || Application.IsOnline);
}
