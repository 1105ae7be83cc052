namespace Kestrune.Game.HorseGame.Animals;

/// <summary>What an input component can ask of an animal.</summary>
public interface iOrvaneInputs
{
    bool Speed1 { get; set; }

    bool Speed2 { get; set; }

    bool Speed3 { get; set; }

    bool Jump { get; set; }

    bool Shift { get; set; }

    bool Down { get; set; }

    bool Dodge { get; set; }

    bool Damaged { get; set; }

    bool Fly { get; set; }

    bool Death { get; set; }

    bool Attack1 { get; set; }

    bool Attack2 { get; set; }

    bool Stun { get; set; }

    bool Action { get; set; }

    /// <summary>The turn input as x and the forward input as z.</summary>
    Vector3 MovementAxis { get; set; }

    /// <summary>Takes the two axes as they are or, with <paramref name="direction"/>, a way to go in the world.</summary>
    void Move(Vector3 move, bool direction);
}
