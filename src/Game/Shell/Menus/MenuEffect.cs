namespace Quillocks.Game.Shell.Menus;

/// <summary>A decoration that the seasonal event of its name switches on.</summary>
sealed class MenuEffect(string effectName, Node effectRoot) : Component
{
    public void CheckEvent()
    {
        // WIRE(events): HandleEvent([eventFolder]) if SeasonalEventManager.InstanceOrNull's state is Active
    }

    public void HandleEvent(string[] param)
    {
        if (param is [var folder, ..] && folder == effectName)
            effectRoot.Active = true;
    }

    protected override void OnActivate()
    {
        // WIRE(events): Listen(SeasonalEventManager.OnEnableEvent, HandleEvent);
        CheckEvent();
    }
}
