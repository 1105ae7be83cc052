using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Game.Items.Screens;

/// <summary>On the player: creates the retained HUD and screens, and shows one screen at a time on the keys C, I and K.</summary>
public abstract class MenuMaster : Component
{
    /// <summary>Each may be left out.</summary>
    public Template? eventSystemPrefab, healthBarPrefab, statusWindowPrefab, skillTreePrefab, inventoryPrefab;

    /// <summary>The copies: event system, HUD, status screen, inventory screen and skill tree.</summary>
    public SceneObject? ev, hp, st, inv, sk;

    public virtual void CloseAllMenu()
    {
        st?.Hide();
        inv?.Hide();
        sk?.Hide();
    }

    public virtual void OnOffStatusMenu() => Toggle(st);

    public virtual void OnOffInventoryMenu() => Toggle(inv);

    public virtual void OnOffSkillMenu()
    {
        if (Toggle(sk))
        {
            sk!.Require<SkillTree>().Review();
        }
    }

    public virtual void DestroyAllUi()
    {
        foreach (SceneObject? created in new[] { st, inv, sk, ev, hp })
        {
            created?.Destroy();
        }

        st = inv = sk = ev = hp = null;
    }

    protected override void OnStarted()
    {
        ev = Create(eventSystemPrefab);
        ev?.SurvivesLoads = true;
        hp = Create(healthBarPrefab);
        hp?.Require<HealthBarCanvasBase>().player = Owner;
        st = CreateScreen(statusWindowPrefab);
        inv = CreateScreen(inventoryPrefab);
        sk = CreateScreen(skillTreePrefab);
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.C))
        {
            OnOffStatusMenu();
        }

        if (Input.Pressed(Key.I))
        {
            OnOffInventoryMenu();
        }

        if (Input.Pressed(Key.K))
        {
            OnOffSkillMenu();
        }
    }

    // The screens survive scene loads, so each player who goes some other way than by death would leave a set behind.
    protected override void OnDestroyed() => DestroyAllUi();

    private SceneObject? Create(Template? template) => template is null ? null : Scene.Spawn(template);

    private SceneObject? CreateScreen(Template? template)
    {
        SceneObject? screen = Create(template);
        screen?.Require<PlayerScreen>().player = Owner;
        screen?.SurvivesLoads = true;
        screen?.Hide();
        return screen;
    }

    /// <summary>Tells whether the screen is open now. Unlike other windows, it also opens in a paused game.</summary>
    private bool Toggle(SceneObject? screen)
    {
        if (!screen.IsAlive())
        {
            return false;
        }

        bool wasOpen = screen.IsActive;
        CloseAllMenu();
        if (wasOpen)
        {
            FullScreenWindow.Close(Engine);
            return false;
        }

        FullScreenWindow.Open(Engine);
        screen.Show();
        return true;
    }
}

public class UIiMaster : MenuMaster;

public sealed class UiMasterC : MenuMaster;
