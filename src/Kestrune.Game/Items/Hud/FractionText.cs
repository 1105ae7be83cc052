namespace Kestrune.Game.Items.Hud;

/// <summary>A text such as "85/100" that is asked for every frame, and written anew only when a number changes.</summary>
internal sealed class FractionText
{
    private (float Part, int Whole)? shown;
    private string text = "";

    public string Of(float part, int whole)
    {
        if (shown != (part, whole))
        {
            shown = (part, whole);
            text = $"{part}/{whole}";
        }

        return text;
    }
}
