/*
 * Reads the controls on each physics step and hands them to the iOrvaneInputs component of the
 * same object. OnCreated finds that component and OnStarted takes the main camera, both before the
 * first step needs them. Each step passes on the movement first, then goes through the Inputs
 * table, which pairs a member's name with its setter; the row of that name in the inputs list
 * decides which key or button is read.
 */
namespace Kestrune.Game.HorseGame.Animals;

/// <summary>Feeds the animal on its object from the controls.</summary>
public sealed class OrvaneInput : Component
{
    private static readonly (string Name, Action<iOrvaneInputs, bool> Give)[] Inputs =
    [
        (nameof(iOrvaneInputs.Attack1), (animal, value) => animal.Attack1 = value),
        (nameof(iOrvaneInputs.Attack2), (animal, value) => animal.Attack2 = value),
        (nameof(iOrvaneInputs.Action), (animal, value) => animal.Action = value),
        (nameof(iOrvaneInputs.Jump), (animal, value) => animal.Jump = value),
        (nameof(iOrvaneInputs.Shift), (animal, value) => animal.Shift = value),
        (nameof(iOrvaneInputs.Fly), (animal, value) => animal.Fly = value),
        (nameof(iOrvaneInputs.Down), (animal, value) => animal.Down = value),
        (nameof(iOrvaneInputs.Dodge), (animal, value) => animal.Dodge = value),
        (nameof(iOrvaneInputs.Stun), (animal, value) => animal.Stun = value),
        (nameof(iOrvaneInputs.Death), (animal, value) => animal.Death = value),
        (nameof(iOrvaneInputs.Damaged), (animal, value) => animal.Damaged = value),
        (nameof(iOrvaneInputs.Speed1), (animal, value) => animal.Speed1 = value),
        (nameof(iOrvaneInputs.Speed2), (animal, value) => animal.Speed2 = value),
        (nameof(iOrvaneInputs.Speed3), (animal, value) => animal.Speed3 = value),
    ];

    /// <summary>The last one that started.</summary>
    public static OrvaneInput? ins;

    public List<InputRow> inputs = [];
    public string Horizontal = Controls.Horizontal;
    public string Vertical = Controls.Vertical;

    /// <summary>The axes give a direction as the camera sees it.</summary>
    public bool cameraBaseInput;

    /// <summary>The vertical axis reads as 1, whatever the player does.</summary>
    public bool alwaysForward;
    public float h;
    public float v;

    private iOrvaneInputs character = null!;
    private SceneObject? m_Cam;

    /// <summary>
    /// Flattened before it is normalised, so a camera that looks down at the animal still gives a
    /// forward of full length along the ground. Without a camera the world's z axis is forward and
    /// its x axis is right.
    /// </summary>
    private Vector3 m_CamForward => m_Cam?.Forward.Flat().Normalised() ?? Vector3.UnitZ;

    private Vector3 m_Move => m_CamForward * v + (m_Cam?.Right ?? Vector3.UnitX) * h;

    protected override void OnCreated() => character = Owner.Require<iOrvaneInputs>();

    protected override void OnStarted()
    {
        ins = this;
        m_Cam = Scene.MainCamera?.Owner;
    }

    protected override void OnFixedStep()
    {
        h = Input.Axis(Horizontal);
        v = alwaysForward ? 1 : Input.Axis(Vertical);
        // The flag tells Move how to read the vector: as a direction in the world, or as the bare
        // turn and forward axes.
        character.Move(cameraBaseInput ? m_Move : new Vector3(h, 0, v), cameraBaseInput);
        foreach ((string name, Action<iOrvaneInputs, bool> give) in Inputs)
        {
            // A member whose row is missing or inactive is not written at all and keeps its value;
            // calling ValueIn on an inactive row would force it to false instead.
            if (RowNamed(name) is { active: true } row)
            {
                give(character, row.ValueIn(Input));
            }
        }
    }

    private InputRow? RowNamed(string name)
    {
        // The first row of a name wins, even when it is inactive and a later duplicate is not.
        foreach (InputRow row in inputs)
        {
            if (row.name.Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                return row;
            }
        }

        return null;
    }
}
