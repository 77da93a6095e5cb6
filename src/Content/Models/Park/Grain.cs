/*
 * Paints a tileable, nearly white texture by blending 420 soft round flecks, some pure white and
 * some darker, over an even ground.
 */
namespace Orvo.Content.Models;

/// <summary>Faint flecks that read as pebbles on dirt and as clover on grass, and let the eye feel the speed.</summary>
static class Grain
{
    const int Pixels = 256;
    const int Flecks = 420;

    public static Texture Paint()
    {
        var ground = new Colour(0.96f, 0.96f, 0.96f);
        var texture = Texture.Paint(Pixels, Pixels, _ => ground, repeats: true);
        var dice = new Generator(12);
        for (int fleck = 0; fleck < Flecks; fleck++)
        {
            var (left, top) = ((int)dice.Between(0f, Pixels), (int)dice.Between(0f, Pixels));
            float radius = dice.Between(1.2f, fleck % 6 == 0 ? 5.5f : 2.8f);
            var colour = dice.Chance(0.45f) ? Colour.White : ground.Darker(dice.Between(0.04f, 0.11f));
            for (int y = 0; y < 2 * radius + 2; y++)
            for (int x = 0; x < 2 * radius + 2; x++)
            {
                // Falls from 1 at half a pixel inside the fleck's edge to 0 at half a pixel
                // outside, which softens the rim.
                float cover = radius + 0.5f - new Vector2(x - radius - 0.5f, y - radius - 0.5f).Length();
                // A fleck that crosses one edge goes on at the opposite one, so repeats show no
                // seam: 250 + 10 lands on 4.
                var (column, row) = ((left + x) % Pixels, (top + y) % Pixels);
                texture[column, row] = Colour.Lerp(texture[column, row], colour, cover);
            }
        }
        return texture;
    }
}
