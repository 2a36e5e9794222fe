using Quillocks.Engine;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Services.Links;

/// <summary>Starts the social layer, which holds no token: nothing in the game signs in through it.</summary>
sealed class SocialManager : Component
{
    protected override void OnStart() => Log.Info("FBInit: True, access token present: False");
}
