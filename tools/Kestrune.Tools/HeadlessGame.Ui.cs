namespace Kestrune.Tools;

// Finding things on screen by what they say or are called, for both kinds of UI.
public sealed partial class HeadlessGame
{
    private const float SecondsToAppear = 5;

    /// <summary>The texts that the last frame drew, back to front.</summary>
    public IEnumerable<string> Texts => Engine.Canvas.Commands.ToArray().Select(command => command.Text).OfType<string>();

    /// <summary>Whether the last frame drew a text that contains these words.</summary>
    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>
    /// Whether a click could reach a control with that caption, object name, picture name or first line of tooltip.
    /// A locked pointer reaches none, as on screen.
    /// </summary>
    public bool CanClick(string name) => Reachable(name) is not null;

    /// <summary>
    /// Whether the last frame drew such a control, usable and uncovered, whatever the pointer: an on-screen control
    /// that answers its key is offered while the pointer is locked, though no click can reach it.
    /// </summary>
    public bool Offers(string name) => Offered(name) is not null;

    /// <summary>Moves the pointer onto a control, once it has appeared and come to rest.</summary>
    /// <exception cref="TimeoutException">No such control came within reach.</exception>
    public void PointAt(string name)
    {
        Rect? last = null;
        try
        {
            RunUntil(IsAtRest, SecondsToAppear, $"a control \"{name}\"");
        }
        catch (TimeoutException) when (Engine.Input.PointerLocked)
        {
            throw new TimeoutException($"A control \"{name}\" in \"{Scene.Name}\" stayed under a locked pointer.");
        }

        Devices.PointAt(last!.Value.Centre);
        Step();

        bool IsAtRest()
        {
            (Rect? before, last) = (last, Reachable(name));
            return last is not null && last == before;
        }
    }

    /// <inheritdoc cref="PointAt"/>
    public void Click(string name)
    {
        PointAt(name);
        Tap(Key.MouseLeft);
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        Devices.Type(text);
        Step();
    }

    private static bool IsCalled(ScreenControl control, string name) => control.Owner is { } owner
        ? owner.Name == name || owner.AllHereAndBelow<UiLabel>().Any(label => label.Text == name)
        : control.Caption == name || control.Tooltip?.Split('\n')[0] == name;

    private Rect? Reachable(string name) => Engine.Input.PointerLocked ? null : Offered(name);

    private Rect? Offered(string name) => Engine.Ui.Controls
        .Where(control => IsCalled(control, name) && Engine.Ui.CanReach(control))
        .Select(control => (Rect?)control.Area)
        .LastOrDefault();
}
