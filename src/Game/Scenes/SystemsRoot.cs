namespace Quillocks.Game.Scenes;

/// <summary>What lives through every scene: the account and its stores, and the shell that is drawn over the scenes.</summary>
static class SystemsRoot
{
    public static Node Build() => new Node("GameManager").Tagged("Systems").Fill()
        .Holding(
            CoreSystems.Build(),
            ScreenFlashManager.Build(),
            OverlayViews.PromptBox(),
            OverlayViews.Toast(),
            OverlayViews.Busy(),
            TransitionView.Build(),
            OverlayViews.Banner())
        .With(new AudioManager(), new BGMController(), new MenuEventManager(), new AndroidBackButtonManager());
}
