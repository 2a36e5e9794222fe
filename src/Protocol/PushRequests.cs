namespace Quillocks.Protocol;

/// <summary>Registers a device, or moves it to this account. A confirmation is pushed only to a device that is new.</summary>
public sealed record RegisterPushDevice(string DeviceToken, bool SendConfirmation = false, string ConfirmationMessage = "")
    : IRequest<Done>
{
    public override string ToString() => nameof(RegisterPushDevice);
}

/// <summary>Takes the messages that a registered device has not had yet.</summary>
public sealed record PollPushMessages(string DeviceToken) : IRequest<PushMessages>
{
    public override string ToString() => nameof(PollPushMessages);
}

/// <summary>Messages, oldest first.</summary>
public sealed record PushMessages(IReadOnlyList<PushMessage> Messages);

/// <summary>One pushed message.</summary>
public sealed record PushMessage(string Title, string Body);
