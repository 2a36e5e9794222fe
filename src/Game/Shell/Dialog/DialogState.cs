namespace Quillocks.Game.Shell.Dialog;

enum DialogState { Active, Inactive }

enum DialogLayout { Threaded, Top, Mid, Bottom, Hidden }

/// <summary>How much of the game under a dialog can be seen and touched.</summary>
enum DialogInteractionMode { Panel, Dimmed, Clear, Free, MaskSpot, MaskScreen }

enum DialogMenuEvent { None, Show, Hide }

/// <summary>What has to happen for a script to go on.</summary>
enum DialogWait { Nothing, Tap, Answer, Action, Time }
