using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit.Menus;

/// <summary>What a view says about a menu that it has just built.</summary>
static class MenuWiring
{
    extension<T>(T menu) where T : Node
    {
        public MenuEventListener Listener => menu.Get<MenuEventListener>() ?? throw new ArgumentException($"{menu} is no menu.");

        public T StartingShown() => menu.Also(menu => menu.Listener.StartsShown = true);

        public T WhenShown(Action action) => menu.Also(menu => menu.Listener.Shown.Add(action));

        public T WhenHidden(Action action) => menu.Also(menu => menu.Listener.Hidden.Add(action));
    }
}
