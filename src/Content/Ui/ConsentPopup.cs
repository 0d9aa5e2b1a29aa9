/*
 * Builds the consent window: two logos, a description, buttons for the terms and the privacy text,
 * a line for link problems and the accept button. Texts and logos are created empty, and their
 * references go to GDPRWindowController, which has to fill them.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Analytics.Zelkor;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui;

public static class ConsentPopup
{
    public static readonly Template<GDPRWindowController> Template = new("Ui/ConsentPopup", Build);

    private static SceneObject Build()
    {
        var canvas = Canvas.NewObject("Consent", CanvasOrder.Consent)
            .WithChildren(Popup(null, out var frame,
                Row(Icon(null, 200, out var logo), Icon(null, 200, out var secondLogo)),
                Body(out var description),
                Row(
                    TextButton(Tone.Dark, null, out var terms, out var termsLabel).Sized(400, 112),
                    TextButton(Tone.Dark, null, out var privacy, out var privacyLabel).Sized(400, 112)),
                Paragraph(null, Theme.Body.Sized(32f).Colored(Theme.Danger), out var linkProblem),
                TextButton(Tone.Primary, null, out var accept, out var acceptLabel).Sized(560, 144)));
        // The label size is set after building, on both labels at once, so that the two link
        // buttons keep matching.
        termsLabel.FontSize = privacyLabel.FontSize = 38;
        // Popup makes a close button, so it is switched off here; that leaves no close button to
        // dismiss the window without an answer.
        frame.Close.SceneObject.SetActive(false);
        return canvas.With(new GDPRWindowController
        {
            HeaderText = frame.Title,
            DescriptionText = description,
            TermsText = termsLabel,
            PrivacyText = privacyLabel,
            AcceptText = acceptLabel,
            AcceptButton = accept,
            TermsButton = terms,
            PrivacyButton = privacy,
            LogoImage = logo,
            OstrelImage = secondLogo,
            LinkProblemText = linkProblem,
        });
    }
}
