namespace Kestrune.Game.HorseGame.Menus;

/// <summary>The choice between two control schemes. Its switch belongs to no rig, so both schemes go on working.</summary>
public sealed class ChooseControls : Component
{
    /// <summary>Shown once a choice is made.</summary>
    public required SceneObject StartBtn;
    public int modeRelation;
    public ControlSchemeSwitch? schemeSwitch;

    public void ActivateTilt(int val)
    {
        schemeSwitch?.ChangeControls(val);
        Log.Write(modeRelation.ToString());
        StartBtn.Show();
    }

    protected override void OnStarted() => schemeSwitch = new ControlSchemeSwitch(Log);
}
