using Quillocks.Engine;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Sound;

namespace Quillocks.UiKit.Transitions;

/// <summary>
/// A button that leaves the scene and fades its music. Its operations need no button, so any view may wire them.
/// </summary>
sealed class LoadSceneButton : ButtonBehaviour
{
    public static void LoadScene(int sceneId) => LoadScene(World.Scenes.NameOf(sceneId));

    public static void LoadScene(string sceneId)
    {
        TransitionManager.Instance.TransitionOut(sceneId);
        AudioManager.StopBGM(fade: true);
    }
}
