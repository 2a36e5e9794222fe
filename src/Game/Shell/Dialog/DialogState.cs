namespace Quillocks.Game.Shell.Dialog;

enum DialogState { Active, Inactive }

enum DialogMenuEvent { None, Show, Hide }

/// <summary>What has to happen for a script to go on.</summary>
enum DialogWait { Nothing, Tap, Answer, Action, Time }
