namespace Kestrune.Game.Items.Hud;

/// <summary>A text that rises from a point of the world for a moment: a hit's damage, a pickup, a piece of news.</summary>
public abstract class DamagePopupBase : Component
{
    private const int RiseStep = 2;
    private const float RiseInterval = 0.03f;
    private const float LeftOfPoint = 6;
    private static readonly Vector2 LabelSize = new(200, 50);

    public Vector3 targetScreenPosition;
    public string damage = "";
    public TextStyle fontStyle = new(24, Colour.White);
    public float duration = 0.5f;

    /// <summary>How far the text stands above its point.</summary>
    public int glide = 50;

    /// <summary>Copies a popup template and gives the copy its text. Without a template nothing shows.</summary>
    public static DamagePopupBase? Show(Scene scene, Template? template, Vector3 position, Quaternion rotation, string? text)
    {
        DamagePopupBase? popup = template is null ? null : scene.Spawn(template, position, rotation).Require<DamagePopupBase>();
        popup?.damage = text ?? "";
        return popup;
    }

    protected override void OnStarted() => Owner.Destroy(duration);

    protected override void OnGuiPass()
    {
        if (Scene.MainCamera is not { } camera)
        {
            return;
        }

        targetScreenPosition = camera.ToCanvas(Owner.Position) - new Vector3(LeftOfPoint, glide, 0);
        if (targetScreenPosition.Z > 0)
        {
            Gui.Label(new Rect(targetScreenPosition.X, targetScreenPosition.Y, LabelSize.X, LabelSize.Y), damage, fontStyle);
        }
    }

    protected IEnumerable<Wait> Rise()
    {
        while (true)
        {
            glide += RiseStep;
            yield return Wait.Seconds(RiseInterval);
        }
    }
}

public sealed class DamagePopup : DamagePopupBase
{
    protected override void OnStarted()
    {
        base.OnStarted();
        Run(Rise());
    }
}

public sealed class DamagePopupC : DamagePopupBase
{
    protected override void OnCreated() => Run(Rise());
}
