namespace Kestrune.Platform.Animation;

/// <summary>
/// Poses the objects below its own by walking an <see cref="AnimatorGraph"/>. Parameters need no declaring: one that the
/// graph never asks for has no effect, and neither has a state that it lacks. Deactivating the object rewinds the graph.
/// </summary>
public sealed class StateAnimator : Component
{
    /// <summary>Even a state that is played at once takes this long to take over, so that nothing pops.</summary>
    private const float QuickFade = 0.1f;

    private readonly Dictionary<string, float> parameters = [];
    private readonly RunningLayer[] layers;
    private PoseMixer? mixer;
    private Action? showPose;

    public StateAnimator(AnimatorGraph graph) =>
        layers = [.. graph.Layers.Select((layer, index) => new RunningLayer(this, layer, index))];

    /// <summary>Whether the travel of the first layer's clips moves the object.</summary>
    public bool RootMotion { get; set; }

    /// <summary>
    /// The velocity that root motion last gave the object, in the world. It outlasts switching root motion off.
    /// </summary>
    public Vector3 RootVelocity { get; private set; }

    /// <summary>Runs at full speed whatever the time scale, as the panels of a paused game must.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Every state behaviour of this animator.</summary>
    public IEnumerable<StateBehaviour> Behaviours =>
        layers.SelectMany(layer => layer.Layer.States.SelectMany(layer.BehavioursOf));

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a bool that stays true until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public float GetFloat(string name, float unset = 0) => parameters.TryGetValue(name, out float value) ? value : unset;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>The index of a layer, or -1.</summary>
    public int LayerIndex(string name)
    {
        int index = layers.Length - 1;
        while (index >= 0 && layers[index].Layer.Name != name)
        {
            index--;
        }

        return index;
    }

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Maths.Clamp01(weight);

    public float LayerWeight(int layer) => layers[layer].Weight;

    /// <summary>The state that a layer is in; during a transition, the one being left.</summary>
    public StateInfo CurrentState(int layer = 0) => layers[layer].Current.Info;

    /// <summary>The state being entered; without a name outside a transition.</summary>
    public StateInfo NextState(int layer = 0) => IsInTransition(layer) ? layers[layer].Newest.Info : default;

    /// <summary>The state that a layer is in or on its way to.</summary>
    public StateInfo TargetState(int layer = 0) => layers[layer].Newest.Info;

    public bool IsInTransition(int layer = 0) => layers[layer].InTransition;

    /// <summary>From 0 to 1; 0 outside a transition.</summary>
    public float TransitionProgress(int layer = 0) => IsInTransition(layer) ? layers[layer].Newest.Progress : 0;

    /// <summary>The clips of <see cref="CurrentState"/>, valid until the next frame.</summary>
    public IReadOnlyList<WeightedClip> CurrentClips(int layer = 0) => layers[layer].Current.Clips;

    /// <summary>
    /// Goes to a state, on the given layer or the first that has it. A state that is under way goes on, so this may be
    /// called every frame; only a once-clip that is over starts again.
    /// </summary>
    public void Play(string state, int? layer = null)
    {
        if (LayerWith(state, layer) is { } found && (found.Newest.State.Name != state || found.Newest.IsOver))
        {
            CrossFade(state, found.Layer.Find(state)!.EaseIn ?? QuickFade, layer);
        }
    }

    /// <summary>Goes to a state from a normalised time, even if it is the present one.</summary>
    public void CrossFade(string state, float seconds, int? layer = null, float normalisedTime = 0)
    {
        RunningLayer? found = LayerWith(state, layer);
        found?.Enter(found.Layer.Find(state)!, seconds, normalisedTime);
    }

    protected internal override void OnCreated()
    {
        foreach (AnimatorState state in layers.SelectMany(layer => layer.Layer.States))
        {
            state.Motion?.Prepare();
        }
    }

    // Without this, an object shown late in a frame would be drawn once in the pose that it was hidden in.
    protected internal override void OnEnabled() => ShowPose();

    protected internal override void OnDisabled()
    {
        if (!Owner.IsActive)
        {
            Array.ForEach(layers, static layer => layer.Rewind());
        }
    }

    protected internal override void OnAnimate()
    {
        float seconds = UsesUnscaledTime ? Clock.FixedStep : Clock.FrameTime;
        if (seconds == 0)
        {
            return;
        }

        foreach (RunningLayer layer in layers)
        {
            layer.Advance(seconds);
        }

        Engine.Posing.Ask(this, posedBefore: mixer is not null, showPose ??= ShowPose);

        if (RootMotion)
        {
            MoveRoot(seconds);
        }
    }

    private RunningLayer? LayerWith(string state, int? wanted)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            if ((wanted ?? i) == i && layers[i].Layer.Find(state) is not null)
            {
                return layers[i];
            }
        }

        return null;
    }

    private void ShowPose()
    {
        mixer ??= new PoseMixer(Owner);
        foreach (RunningLayer layer in layers)
        {
            layer.Mix(mixer);
        }

        mixer.Apply();
    }

    private void MoveRoot(float seconds)
    {
        (Vector3 travel, float veer) = layers[0].RootMotion();
        Vector3 step = Owner.Rotation.Rotate(travel * Owner.Scale);
        RootVelocity = step / seconds;
        Owner.Rotation = Rotations.FromYaw(veer) * Owner.Rotation;
        if (Owner.Get<RigidBody>() is { } body)
        {
            body.Carry(step);
        }
        else
        {
            Owner.Position += step;
        }
    }
}
