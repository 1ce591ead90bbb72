namespace Zuno.Engine;

/// <summary>Everything through which the engine meets the outside. Each defaults to its headless form.</summary>
public sealed record Devices
{
    public IDisplay Display { get; init; } = new HeadlessDisplay();
    public IInputDevice Input { get; init; } = new ScriptedInput();
    public ISpeaker Speaker { get; init; } = new SilentSpeaker();
    public IMicrophone Microphone { get; init; } = new NoMicrophone();
    public IVideoDecoder Video { get; init; } = new NoVideoDecoder();
    public IShell Shell { get; init; } = new ScriptedShell();
    public ISecretStore Secrets { get; init; } = new ProcessSecrets();
}
