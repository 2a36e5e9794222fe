using Quillocks.Core.Actions;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.BackKey;

namespace Quillocks.UiKit.Buttons;

/// <summary>What a view says about a button that it has just built.</summary>
static class ButtonWiring
{
    extension<T>(T button) where T : Node
    {
        public ButtonBehaviour Behaviour => button.Get<ButtonBehaviour>() ?? button.AddComponent(new ButtonBehaviour());

        /// <summary>Swaps the plain behaviour for one of a feature's own. It comes first in a chain of these calls.</summary>
        public T Behaving(ButtonBehaviour behaviour)
        {
            button.Get<ButtonBehaviour>()?.Remove();
            return button.With(behaviour);
        }

        public T Reporting(PlayerAction action) => button.Also(button => button.Behaviour.PlayerAction = action);

        public T Sounding(string sound) => button.Also(button => button.Behaviour.ConfirmSFX = sound);

        /// <summary>For a button whose action plays a sound itself.</summary>
        public T Silent() => button.Also(button => button.Behaviour.PlayButtonSound = false);

        /// <summary>Shows a badge from one action until another. The button needs a name of its own to remember it by.</summary>
        public T Noticing(Node badge, PlayerAction from, PlayerAction until)
        {
            var behaviour = button.Behaviour;
            (behaviour.NoticeBadge, behaviour.NoticeEvent, behaviour.NoticeDeactivationEvent) = (badge, from, until);
            return button;
        }

        /// <summary>Lets the back key click the button while it is shown.</summary>
        public T OnBackKey() => button.With(new BackKeyHandler());
    }
}
