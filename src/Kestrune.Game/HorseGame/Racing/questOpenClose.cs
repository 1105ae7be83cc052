namespace Kestrune.Game.HorseGame.Racing;

/// <summary>Slides its panel out and in, and swaps the picture of the button that does so.</summary>
public sealed class questOpenClose : Component
{
    public const string SlideOut = "QuestSlide";
    public const string SlideIn = "QuestSlideR";

    private const float SecondsBeforeSwap = 1.5f;

    public StateAnimator? anim;
    public bool isOpen = true;

    /// <summary>The button's picture for the open panel, then for the closed one.</summary>
    public required Picture[] questTray;
    public UiButton? openCloseBtn;

    public void OpenClose()
    {
        isOpen = !isOpen;
        anim?.Play(isOpen ? SlideIn : SlideOut);
        Picture picture = questTray[isOpen ? 0 : 1];
        After(SecondsBeforeSwap, () => openCloseBtn?.Image?.Picture = picture);
    }

    protected override void OnStarted() => anim = Owner.Get<StateAnimator>();
}
