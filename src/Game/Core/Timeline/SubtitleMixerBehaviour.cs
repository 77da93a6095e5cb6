/*
 * Mixes weighted subtitle clips into one label and the image behind it. The first Mix remembers
 * how both looked; each Mix then sums colour and size, shows the heaviest clip, and hides the
 * label when the remembered look outweighs the clips. Stop gives the label its text, colour and
 * size back, and lets the next Mix remember afresh.
 */
using Engine.Timelines;

namespace Orvo.Timeline;

/// <summary>The heaviest clip gives the text; colour and size blend.</summary>
public sealed class SubtitleMixerBehaviour : IMixer<Label, SubtitleBehaviour>
{
    const float NoWeight = 1e-6f;

    Colour m_DefaultColor;
    int m_DefaultFontSize;
    string m_DefaultText = "";
    Texture? m_DefaultSprite;
    Label? m_TrackBinding;
    bool m_FirstFrameHappened;
    Image? background;

    public void Mix(Label binding, ReadOnlySpan<ClipInput<SubtitleBehaviour>> inputs)
    {
        m_TrackBinding = binding;
        if (!m_FirstFrameHappened)
            RememberDefaults(binding);

        var colour = Colour.Clear;
        float size = 0;
        float total = 0;
        float greatest = 0;
        int present = 0;
        foreach (var (subtitle, currentAlpha, _) in inputs)
        {
            colour += subtitle.color * currentAlpha;
            size += subtitle.fontSize * currentAlpha;
            total += currentAlpha;
            present += currentAlpha > NoWeight ? 1 : 0;
            // Each new heaviest clip replaces the one shown before it; on a tie the earlier stays.
            // With weights 0.3 and 0.7 both are shown in turn, and the second remains, at alpha
            // 0.7.
            if (currentAlpha > greatest)
                Show(binding, subtitle, colour.WithAlpha(greatest = currentAlpha));
        }

        // The default size fills the weight left over: size 20 at 0.5 over a default of 14 gives
        // 10 + 7 = 17.
        binding.Size = MathF.Round(size + m_DefaultFontSize * (1 - total));
        // A lone clip stays visible however faint, so it can fade. Two at 0.2 and 0.3 leave 0.5,
        // more than 0.3, and are hidden, as is a Mix without clips.
        if (present != 1 && 1 - total > greatest)
            Hide(binding);
    }

    public void Stop()
    {
        if (m_FirstFrameHappened && m_TrackBinding.Exists())
            (m_TrackBinding.Colour, m_TrackBinding.Size, m_TrackBinding.Text) = (
                m_DefaultColor,
                m_DefaultFontSize,
                m_DefaultText
            );
        m_FirstFrameHappened = false;
    }

    void RememberDefaults(Label label)
    {
        background = label.Object.FindAbove<Image>();
        (m_DefaultColor, m_DefaultFontSize, m_DefaultText) = (label.Colour, (int)label.Size, label.Text);
        m_DefaultSprite = background?.Texture;
        m_FirstFrameHappened = true;
    }

    void Show(Label label, SubtitleBehaviour subtitle, Colour colour)
    {
        label.Object.Active = true;
        (label.Text, label.Colour) = (subtitle.text, colour);
        if (subtitle.Background is null || background is null)
            return;
        background.Enabled = true;
        (background.Colour, background.Texture) = (Colour.White.WithAlpha(colour.A), subtitle.Background);
    }

    void Hide(Label label)
    {
        label.Text = m_DefaultText;
        background?.Enabled = false;
        background?.Texture = m_DefaultSprite;
        label.Object.Active = false;
    }
}
