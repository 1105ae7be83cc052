namespace Kestrune.Platform.Input;

/// <summary>Remembers which of two control schemes was asked for.</summary>
public sealed class ControlSchemeSwitch(Log log)
{
    /// <summary>1 after an even choice, 0 after an odd one.</summary>
    public int MobileModeRelation { get; private set; }

    public void ChangeControls(int choice)
    {
        log.Write("Called");
        MobileModeRelation = int.IsEvenInteger(choice) ? 1 : 0;
        log.Write(MobileModeRelation.ToString());
    }
}
