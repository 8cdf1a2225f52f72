/*
 * Builds the consent canvas and wires its frames, manager and controller together. The frame
 * objects are made first, so that links and button handlers can refer to them; each is then
 * carried by a card that shows and hides with it. Building the cards also fills the icon and
 * particle fields through out parameters. The canvas is returned hidden, and the controller opens
 * it when the flow starts.
 */
namespace Zelvoran.Services;

static class PolicyLayout
{
    /// <summary>
    /// Room for a pair of buttons: 400 + 28 + 400 is 828, and 940 less 56 of padding on both sides
    /// is 828 too.
    /// </summary>
    private const float CardWidth = 940;

    /// <summary>The flow's canvas with its four frames: welcome, what is asked, the choices, and the word on a refusal.</summary>
    public static SceneObject Build(PolicyController controller)
    {
        // The index must point at the refusal frame in the array below. The manager's default of 4
        // would lie past the end of these four frames.
        var manager = new PolicyManager { restrictedIndex = 3, controller = controller };
        var welcome = new PolicyFrame { frameIndex = 0 };
        var details = new PolicyFrame { frameIndex = 1 };
        var choices = new AdjustDataFrame { frameIndex = 2, onIcon = Sprite.Load("privacy/switch-on"), offIcon = Sprite.Load("privacy/switch-off") };
        // Linked with the choices both ways: accepting with something refused leads here, and the
        // change button leads back.
        var refused = new HaveRestrictFrame { frameIndex = 3 };
        (welcome.nextFrame, details.nextFrame, details.backFrame, choices.nextFrame, choices.backFrame) = (details, choices, welcome, refused, details);
        (choices.backOn2ndTime, refused.nextFrame) = (refused, choices);
        // The order is a contract with the manager, which starts at index 0, opens the refusal at
        // restrictedIndex (3) and the choices at the one before it (2).
        manager.frames = [welcome, details, choices, refused];

        var canvas = Kit.Area(
                Kit.Box(Theme.DeepIndigo, 0).Fill().Blocking(),
                Card(welcome, null,
                    Kit.Spotlight(320, Kit.Picture("privacy/guard").Sized(340, 300)),
                    Kit.Title("UI.PRIVACY", 60),
                    Kit.Paragraph("UI.PRIVACY_WELCOME", 42),
                    Choices(Kit.Button("UI.PRIVACY_MORE", Tone.Info, welcome.Next), Kit.Button("UI.PRIVACY_AGREE", Tone.Buy, welcome.CompletePolicy))),
                Card(details, details.Back,
                    Kit.Picture("privacy/checklist").Sized(300, 260),
                    Kit.Title("UI.PRIVACY_CHOICES", 56),
                    About("UI.PRIVACY_ADS", "UI.PRIVACY_ADS_ABOUT"),
                    About("UI.PRIVACY_ANALYTICS", "UI.PRIVACY_ANALYTICS_ABOUT"),
                    Choices(Kit.Button("UI.PRIVACY_CHANGE", Tone.Info, details.Next), Kit.Button("UI.PRIVACY_AGREE", Tone.Buy, details.CompletePolicy))),
                Card(choices, choices.Back,
                    Kit.Picture("privacy/checklist").Sized(300, 260),
                    Kit.Title("UI.PRIVACY_CHOICES", 56),
                    Choice("UI.PRIVACY_ADS", "UI.PRIVACY_ADS_ABOUT", choices.ChangeAdvertisState, out choices.advertisIcon),
                    Choice("UI.PRIVACY_ANALYTICS", "UI.PRIVACY_ANALYTICS_ABOUT", choices.ChangeAnalyticsState, out choices.analyticsIcon),
                    Kit.Button("BT.OK", Tone.Buy, choices.Accept).Wide(460)),
                Card(refused, null,
                    Kit.Stack(Kit.Sparkles().As(out refused.warningParticle1), Kit.Picture("privacy/guard").Sized(340, 300),
                        Kit.Sparkles().As(out refused.warningParticle2)).Tall(320),
                    Kit.Paragraph("UI.PRIVACY_RESTRICTED", 42),
                    Choices(
                        Kit.Button("UI.PRIVACY_CHANGE", Tone.Info, refused.Next).Do(change => change.Add(new PressReport { pressed = refused.MouseDownOnButton })),
                        Kit.Button("BT.OK", Tone.Buy, controller.Hide))))
            .Fill().Named("Consent canvas").Hidden();
        // Both fields must be set before the controller's Start runs, because it shows or hides
        // the canvas straight away.
        controller.canvasPolicy = canvas;
        controller.manager = canvas.Add(manager);
        return canvas;
    }

    /// <summary>
    /// The card carries its frame, so the frame's SetActive switches the whole card. It starts
    /// hidden until the manager or a neighbouring frame opens it. A null back leaves out the arrow,
    /// as on the welcome and refusal cards.
    /// </summary>
    private static SceneObject Card(PolicyFrame frame, Action? back, params ReadOnlySpan<Node?> content) =>
        Kit.Column(28, content).Padded(new Insets(52, 56, 52, 56)).Backed(Kit.Box(Theme.Cream, 56, Theme.Line).Blocking())
            .With(back == null ? null : Kit.IconButton("ui/arrow-left", Tone.Neutral, back, 104).Pinned(Anchor.TopLeft, 20, -20))
            .Wide(CardWidth).Pinned(Anchor.Center).Hidden().Carrying(frame).Object;

    private static SceneObject Choices(RippleButton first, RippleButton second) => Kit.Row(28, first.Wide(400), second.Wide(400));

    /// <summary>
    /// Text only, for the frame that explains; the switchable version is Choice.
    /// </summary>
    private static SceneObject About(string titleKey, string aboutKey) =>
        Kit.Column(4, Kit.Title(titleKey, 44).Left().Stretched(), Kit.Paragraph(aboutKey, 34).Left().Stretched()).InWell(20).Stretched().Object;

    /// <summary>
    /// The whole row takes the click, not just the switch. The picture given here is only a start:
    /// the image goes out to the frame, whose Paint sets the right sprite when it is shown.
    /// </summary>
    private static SceneObject Choice(string titleKey, string aboutKey, Action toggle, out Image switchIcon) =>
        Kit.Row(20,
                Kit.Column(4, Kit.Title(titleKey, 44).Left().Stretched(), Kit.Paragraph(aboutKey, 32).Left().Stretched()).Grow(),
                Kit.Picture("privacy/switch-on").Sized(170, 100).As(out switchIcon))
            .InWell(20).Stretched().Clickable(toggle, 1).Object;
}
