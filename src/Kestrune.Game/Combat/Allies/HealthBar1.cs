using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Combat.Allies;

/// <summary>The name and health bar of a game-variant ally. The bar eases toward its value, and rests at full health.</summary>
public sealed class HealthBar1 : Component
{
    private const float Easing = Clock.FixedStep * 2.5f;

    public UiLabel? NameText;
    public UiImage _healthSlider = null!;
    public int _currentHealth;
    public float _maxHealth;

    private StatusC status = null!;

    protected override void OnStarted()
    {
        status = Owner.Require<StatusC>();
        _maxHealth = status.maxHealth;
        NameText?.Text = Owner.Name;
    }

    protected override void OnFrame()
    {
        if (status.health < status.maxHealth)
        {
            _currentHealth = status.health;
            _healthSlider.Fill = Maths.Lerp(_healthSlider.Fill, Maths.Share(_currentHealth, _maxHealth), Easing);
        }
    }
}
