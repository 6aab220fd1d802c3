using Skyfold.LocalServices;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The simulated consent form. Refusing is as easy as accepting.</summary>
public static class ConsentForm
{
    private const float AnswerWidth = 385;

    // Tall enough that the pill's words stand at the smallest readable size or above.
    private const float NoticeHeight = 76;

    public static SceneObject Build() =>
        Overlay("Consent form", SdkOrder.Consent,
            Window.Titled(Window.Title("CONSENT_TITLE").Localized(),
                Picture(Icons.Consent, 260),
                Badge(Tone.Grey, "CONSENT_SIMULATED", 640, NoticeHeight).Localized(),
                Paragraph("CONSENT_QUESTION", Window.InnerWidth, size: 50).Tinted(Theme.Ink).Localized(),
                Paragraph("CONSENT_NOTE", Window.InnerWidth, size: 38).Localized(),
                Row(30,
                    Buttons.Labelled(Tone.Orange, "CONSENT_REFUSE", out var refuse, AnswerWidth).Localized().Named("Refuse"),
                    Buttons.Labelled(Tone.Green, "CONSENT_ACCEPT", out var accept, AnswerWidth).Localized().Named("Accept"))))
        .With(new ConsentFormView { AcceptButton = accept, RefuseButton = refuse });
}
