namespace Quillocks.UiKit.Menus;

/// <summary>The hub's pages, from left to right, and the room that its bars leave them.</summary>
static class HubPages
{
    public const int Shop = 0, Heroes = 1, Home = 2, Tech = 3, Vault = 4;

    public const float ResourceBarHeight = 130, NavigationBarHeight = 190;
}
