using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The simulated web view. It shows only the pages that ship with the game, and fetches nothing.</summary>
public sealed class PageView : Behaviour, IPageView
{
    private const int NotFoundStatus = 404;
    private const float LargeTextScale = 1.35f;

    private readonly List<string> history = [];
    private readonly List<Label> lines = [];
    private int position = -1;
    private bool isZoomed;

    public event Func<bool>? ShouldClose;
    public event Action<int, string>? LoadingErrorReceived;

    public required Canvas Canvas { get; init; }
    public required UiRect Frame { get; init; }
    public required Image Toolbar { get; init; }
    public required Label Title { get; init; }
    public required Button BackButton { get; init; }
    public required Button ForwardButton { get; init; }
    public required Button ZoomButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Label CloseLabel { get; init; }
    public required ScrollView Scroll { get; init; }
    public required UiRect TextColumn { get; init; }
    public required Label HeadingTemplate { get; init; }
    public required Label ParagraphTemplate { get; init; }
    public required Button RelatedButton { get; init; }
    public required Label RelatedLabel { get; init; }
    public required SceneObject NotFound { get; init; }

    private BundledPage? Page => Assets.Load<BundledPage>(history[position]);

    public void ShowToolbar(WebViewToolbar toolbar)
    {
        Toolbar.Color = toolbar.BackgroundColor;
        Title.Color = toolbar.TitleColor;
        CloseLabel.Text = toolbar.CloseButtonText;
        BackButton.Object.SetActive(toolbar.HasNavigationButtons);
        ForwardButton.Object.SetActive(toolbar.HasNavigationButtons);
    }

    public void SetZoomEnabled(bool enabled) => ZoomButton.Object.SetActive(enabled);

    public void SetFrame(Rect frame)
    {
        var scale = MathF.Min(Screen.Width / Canvas.ReferenceWidth, Screen.Height / Canvas.ReferenceHeight);
        Canvas.FixedScale = scale;
        Frame.AnchoredPosition = new Vector2(frame.X, -frame.Y) / scale;
        Frame.SizeDelta = frame.Size / scale;
    }

    public void Load(string url)
    {
        history.RemoveRange(position + 1, history.Count - position - 1);
        history.Add(url);
        GoTo(position + 1);
        if (Page is null)
            MainThread.Post(() => LoadingErrorReceived?.Invoke(NotFoundStatus, "No such page ships with the game."));
    }

    public void Show(float seconds) => Object.SetActive(true);

    protected override void OnCreate()
    {
        BackButton.Clicked += () => GoTo(position - 1);
        ForwardButton.Clicked += () => GoTo(position + 1);
        RelatedButton.Clicked += () => Load(Page!.RelatedAddress);
        CloseButton.Clicked += Close;
        ZoomButton.Clicked += () =>
        {
            isZoomed = !isZoomed;
            GoTo(position);
        };
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Close();
    }

    private void GoTo(int place)
    {
        position = place;
        BackButton.Interactable = position > 0;
        ForwardButton.Interactable = position < history.Count - 1;
        foreach (var line in lines)
            line.Object.Destroy();
        lines.Clear();

        var page = Page;
        var related = page is null ? null : Assets.Load<BundledPage>(page.RelatedAddress);
        Title.Text = page?.Title ?? "";
        RelatedLabel.Text = related?.Title ?? "";
        RelatedButton.Object.SetActive(related is not null);
        NotFound.SetActive(page is null);
        foreach (var text in page?.Body ?? [])
            AddLine(text);
        Scroll.Offset = 0;
    }

    private void AddLine(string text)
    {
        var isHeading = text.StartsWith(BundledPage.HeadingMark, StringComparison.Ordinal);
        var line = Scene.Instantiate(isHeading ? HeadingTemplate : ParagraphTemplate, TextColumn);
        line.FontSize *= isZoomed ? LargeTextScale : 1;
        line.Text = isHeading ? text[BundledPage.HeadingMark.Length..] : text;
        lines.Add(line);
    }

    private void Close()
    {
        if (ShouldClose?.Invoke() == false)
            return;
        Object.SetActive(false);
        Object.Destroy();
    }
}
