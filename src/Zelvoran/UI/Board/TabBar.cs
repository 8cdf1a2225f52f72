namespace Zelvoran.UI;

/// <summary>The strip of six tab buttons. A press opens its board, closes it again, or switches from another.</summary>
public sealed class TabBar : Component
{
    public Tab tab = null!;
    public TopBar topBar = null!;

    /// <summary>Set while one board makes way for another.</summary>
    public bool switchTab;

    public SceneObject tabCarPressedBtn => tab.pages[0].PressedLook;
    public SceneObject tabGeneratorPressedBtn => tab.pages[1].PressedLook;
    public SceneObject tabArtifactPressedBtn => tab.pages[2].PressedLook;
    public SceneObject tabCardPressedBtn => tab.pages[3].PressedLook;
    public SceneObject tabPowerUpPressedBtn => tab.pages[4].PressedLook;
    public SceneObject tabSpecialCardPressedBtn => tab.pages[5].PressedLook;

    public bool GetTabCarState => tab.pages[0].IsOpen;
    public bool GetTabGeneratorState => tab.pages[1].IsOpen;
    public bool GetTabArtifactState => tab.pages[2].IsOpen;
    public bool GetTabCardState => tab.pages[3].IsOpen;
    public bool IsAllTabHide => !Array.Exists(tab.pages, static page => page.IsOpen);

    public void PressTabCarBtn() => Press(tab.pages[0]);

    public void PressTabGenratorBtn() => Press(tab.pages[1]);

    public void PressTabArtifactBtn() => Press(tab.pages[2]);

    public void PressTabCardBtn() => Press(tab.pages[3]);

    public void PressTabPowerUpBtn() => Press(tab.pages[4]);

    public void PressTabSpecialCardBtn() => Press(tab.pages[5]);

    public void Press(TabPage page)
    {
        if (tab.SlidingDown)
            return;
        if (!page.IsOpen)
        {
            switchTab = !IsAllTabHide;
            tab.CloseTab();
        }

        bool open = page.IsOpen = !page.IsOpen, isCarTab = page.Content == tab.carContent;
        tab.ChangeTopBarState(open);
        tab.ChangeBoardState(page.Content, open);
        foreach (var info in page.Info)
            info.SetActive(open);
        topBar.UpdateHeader(GetTabGeneratorState, page.Color, isCarTab || page.Content == tab.generatorContent);
        page.PressedLook.SetActive(open);
        page.PressedLook.Parent!.SetAsLastSibling();
        if (isCarTab && TutorialManager.instance is { InProcessPrestige: true })
            page.Scroll.Progress = 1;
    }
}
