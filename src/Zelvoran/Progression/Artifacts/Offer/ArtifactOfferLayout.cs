/*
 * Builds the node trees of the offer popup and the reroll popup and wires their components
 * together before either is shown. Body joins the preview, the detail texts and three choices to
 * one shared buy button, so a click on a picture reaches the price and the texts through that
 * button. Choice gives each picture its own turning clip, which ArtifactPreview starts and waits
 * on.
 */
namespace Zelvoran.Progression;

public static class ArtifactOfferLayout
{
    const float Picture = 220, FlipSeconds = 0.5f;

    public static ArtifactPopupView Build() => Kit.Popup<ArtifactPopupView>("MAGTAB.GET_MORE", Body, width: 940);

    /// <summary>
    /// Do hands each price button to the popup, because RerollPopupView.Show writes both prices
    /// through those fields.
    /// </summary>
    public static RerollPopupView Reroll() => Kit.Popup<RerollPopupView>("MOREMAG.REROLL", popup => Kit.Column(30,
        Kit.Spotlight(300, Kit.Icon("ui/tab-artifact", 210).Pulsing()),
        Kit.Paragraph("MOREMAG.MSG_REROLL", 40),
        Kit.Row(28,
            Price("ui/milk", Tone.Buy, popup.OnReputationClicked).Do(button => popup.reputationBtnView = button),
            Price("ui/gem", Tone.Violet, popup.OnGemClicked).Do(button => popup.gemCostBtnView = button))), width: 860);

    static Node Body(ArtifactPopupView popup)
    {
        var preview = new ArtifactPreview { popup = popup };
        var buy = new ButtonBuyNewPower { artifactPreview = preview };
        var detail = new ArtifactDetailView();
        var reroll = new ArtifactBTNReroll();
        preview.listPowerBTN = [Choice(buy), Choice(buy), Choice(buy)];
        preview.buttonBuy = buy;
        buy.artifactDetailView = detail;
        // The popup needs this before it is shown, since its Show calls Setup through it.
        popup.artifactPreview = preview;
        // The row is 220 * 1.25 = 275 tall, which leaves room for a chosen picture at 1.2 times
        // its size, 264.
        return Kit.Column(24,
            Kit.Row(40, [.. preview.listPowerBTN]).Tall(Picture * 1.25f),
            Kit.Area(Kit.PriceButton("ui/milk", out var price, buy.ClickBuy).Sized(260, 110).Pinned(Anchor.Center)
                    .Do(button => buy.buttonView = button.Add(new VarnitButton { contentText = price })).Carrying(buy))
                .Tall(110),
            Kit.Column(8, Kit.Title(null, 46).As(out detail.titleView), Kit.Paragraph(null, 36, Theme.Ink).As(out detail.detailView))
                .InWell().Carrying(detail),
            Kit.Button(Tone.Info, reroll.OnClick, Kit.Icon("ui/tab-artifact", 60), Kit.Outlined("MOREMAG.REROLL", Theme.ButtonSize)).Wide(420)
                .Object.As(out preview.btnReroll).Add(reroll).Object).Carrying(preview);
    }

    /// <summary>A tool's picture on its tile, with a clip that turns it edge-on and back and swaps the tool half-way.</summary>
    static ArtifactPowerBTNSelect Choice(ButtonBuyNewPower buy)
    {
        var choice = new ArtifactPowerBTNSelect { buttonBuyNewPower = buy };
        var tile = Kit.Stack(Kit.Box(ArtifactsTabLayout.Tile, 40, Theme.Line), Kit.Icon(null, Picture * 0.78f).As(out choice.iconView))
            .Sized(Picture);
        var animator = new Animator { DefaultState = "Idle" };
        animator.State("Idle");
        // The width is 1 at t = 0, stops at the floor of 0.02 at t = 0.5, where the cosine is 0,
        // and is 1 again at t = 1 thanks to Abs. ChangeArtifact runs at 0.25 seconds.
        animator.State(ArtifactPowerBTNSelect.RerollTrigger, FlipSeconds,
                t => tile.LocalScale = new Vector2(MathF.Max(0.02f, MathF.Abs(MathF.Cos(MathF.PI * t))), 1))
            .At(FlipSeconds / 2, choice.ChangeArtifact).OnEnd(choice.DoneAnimation).Then("Idle");
        animator.OnTrigger(ArtifactPowerBTNSelect.RerollTrigger, ArtifactPowerBTNSelect.RerollTrigger);
        choice.animator = animator;
        // The clip scales the inner tile, while the choice sits on the outer stack and scales that
        // when chosen, so neither overwrites the other.
        return Kit.Stack(tile.Add(animator)).Sized(Picture).Clickable(choice.OnClick, pressedScale: 1).Carrying(choice);
    }

    static VarnitButton Price(string icon, Tone tone, Action onClick)
    {
        var button = Kit.PriceButton(icon, out var price, onClick, tone).Wide(360);
        return button.Add(new VarnitButton { contentText = price });
    }
}
