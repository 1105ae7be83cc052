namespace Kestrune.Game.Core;

/// <summary>Where the adventure's immediate-mode controls lie.</summary>
public static class ScreenAreas
{
    extension(Screen screen)
    {
        /// <summary>For the picture that offers the key E.</summary>
        public Rect PromptArea => screen.FromMiddle(-130, screen.Height - 120, 260, 80);

        /// <summary>A rectangle whose x counts from the middle of the screen.</summary>
        public Rect FromMiddle(float x, float y, float width, float height) => new(screen.Width / 2 + x, y, width, height);
    }
}
