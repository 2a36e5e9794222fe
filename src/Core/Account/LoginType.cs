namespace Quillocks.Core.Account;

/// <summary>What a login identifies the player by: the device, a game-services auth code or a custom id.</summary>
enum LoginType
{
    Device,
    GameService,
    KTPlay,
}
