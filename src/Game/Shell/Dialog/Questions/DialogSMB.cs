using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Shell.Dialog.Questions;

/// <summary>While an animator is in one state, asks a question in the log; the keys Y and N lead to "Yes" and "No".</summary>
sealed class DialogSMB(Animator anim, string state, string textAssetName, int selectedDialog) : Component
{
    bool isAsking;

    public string Path { get; init; } = "Dialog/DialogData/";

    public string DialogString => World.Content.SharedJson<DialogJSON>(Path + textAssetName).Dialog[selectedDialog].DialogText;

    public void AnswerYes() => anim.Play("Yes");

    public void AnswerNo() => anim.Play("No");

    protected override void Update()
    {
        if (!isAsking && anim.Current == state)
            Log.Info(DialogString);
        isAsking = anim.Current == state;
        if (isAsking && World.Input.WasPressed(Key.Y))
            AnswerYes();
        else if (isAsking && World.Input.WasPressed(Key.N))
            AnswerNo();
    }
}
