namespace OrvantaSDK;

/// <summary>Loads pictures from one kind of path.</summary>
public interface IContentProvider
{
    Sprite? LoadSprite(string path);
}

/// <summary>Loads a picture from whichever kind of path it is given.</summary>
public interface IContentProviderManager : IContentProvider
{
    void Initialize();
}

/// <inheritdoc cref="IContentProviderManager"/>
public sealed class ContentProviderManager : IContentProviderManager
{
    private readonly Dictionary<ContentSourceType, IContentProvider> _providers = [];

    public void Initialize()
    {
        _providers[ContentSourceType.Resources] = new ResourcesContentProvider();
        _providers[ContentSourceType.Atlas] = new SpriteAtlasContentProvider();
        _providers[ContentSourceType.Url] = new WebContentProvider();
    }

    public Sprite? LoadSprite(string path) =>
        _providers.GetValueOrDefault(CrossPromoUtils.GetContentTypeForCurrentPath(path))?.LoadSprite(path);
}

/// <summary>Loads "file://" pictures. What follows the scheme is the name of an asset, and never reaches the disk.</summary>
public sealed class ResourcesContentProvider : IContentProvider
{
    public Sprite? LoadSprite(string path)
    {
        var name = path.Replace(CrossPromoUtils.ResourcesScheme, "");
        var sprite = Assets.Load<Sprite>(name);
        if (sprite is null)
            Orvanta.Logger.LogError("[CrossPromo] ResourcesContentProvider: Resource not found at path: " + name);
        return sprite;
    }
}

/// <summary>An asset that holds several pictures by name.</summary>
public sealed class SpriteAtlas(IEnumerable<KeyValuePair<string, Sprite>> sprites) : Dictionary<string, Sprite>(sprites);

/// <summary>Loads "atlas://atlas/sprite" pictures. The assets keep an atlas once it has been loaded.</summary>
public sealed class SpriteAtlasContentProvider : IContentProvider
{
    public Sprite? LoadSprite(string path)
    {
        var split = path.LastIndexOf('/');
        var (atlasName, spriteName) = (path[..split].Replace(CrossPromoUtils.AtlasScheme, ""), path[(split + 1)..]);
        if (Assets.Load<SpriteAtlas>(atlasName) is not { } atlas)
        {
            Orvanta.Logger.LogError("[CrossPromo] Failed to load Atlas " + atlasName);
            return null;
        }

        if (!atlas.TryGetValue(spriteName, out var sprite))
            Orvanta.Logger.LogError($"[CrossPromo] Failed to load Sprite {spriteName} from Atlas {atlasName}");
        return sprite;
    }
}

/// <summary>Refuses web addresses: the cross-promotion downloads nothing.</summary>
public sealed class WebContentProvider : IContentProvider
{
    public Sprite? LoadSprite(string path)
    {
        Orvanta.Logger.LogError("WebContentProvider: NotImplementedMethod: LoadSprite");
        return null;
    }
}
