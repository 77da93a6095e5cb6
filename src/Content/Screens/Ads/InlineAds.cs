using Online;

namespace Orvo.Content.Screens;

/// <summary>The banner and the medium rectangle.</summary>
static class InlineAds
{
    /// <summary>From the side of the screen; at the top and the bottom an ad lies on the edge.</summary>
    const float SideMargin = 40;

    /// <summary>
    /// On the right, an ad stands beside the middle of the screen, where the panels that carry it are: on the
    /// narrowest screen this keeps it clear of the HUD's column of buttons, and on a wide one near the panel.
    /// </summary>
    public const float BesideMiddle = 370;

    /// <summary>How far above the middle an ad on the right stands, clear of the action button below it.</summary>
    const float AboveMiddle = 20;

    public static readonly Vector2 RectangleSize = new(300, 250);

    /// <summary>Works the medium rectangle's "See more", free on each panel that carries it.</summary>
    const Key SeeMore = Key.M;

    /// <summary>Whether a medium rectangle stands beside the middle of the screen, where the panels are.</summary>
    public static bool RectangleShown => App.Current.Stage.Running<RectangleMark>().Count > 0;

    /// <summary>One face for each shop, starting with the one offered; <see cref="CampaignChoice"/> shows one.</summary>
    public static SceneObject Build(AdFormat format, AdPlace place, int offered, Action<int> clicked, Action<int> shown)
    {
        var canvas = Canvases.New($"{format} ad", Canvases.Banners);
        var faces = new SceneObject[Campaign.Count];
        foreach (int turn in Enumerable.Range(0, faces.Length))
        {
            int number = offered + turn;
            faces[turn] = AddFace(canvas, format, place, Campaign.Numbered(number)).Hidden();
            var button = faces[turn].Add(new Button()).Does(() => clicked(number));
            if (format != AdFormat.Banner)
                button.Keys = [SeeMore];
        }
        canvas.Add(
            new CampaignChoice
            {
                Faces = faces,
                Offered = offered,
                GivesWay = format != AdFormat.Banner,
                Told = shown,
            }
        );
        return canvas;
    }

    static SceneObject AddFace(SceneObject canvas, AdFormat format, AdPlace place, Campaign campaign)
    {
        var face = format == AdFormat.Banner ? AddBanner(canvas, campaign) : AddRectangle(canvas, campaign);
        if (place == AdPlace.Right)
        {
            face.Pinned(Anchor.Centre, BesideMiddle, -AboveMiddle);
            if (format != AdFormat.Banner)
                face.Add(new RectangleMark());
        }
        else
        {
            var anchor = AnchorOf(place);
            face.Pinned(anchor, anchor.X == 0.5f ? 0 : SideMargin);
        }
        face.AddAdMark().Pinned(Anchor.TopRight, 7, 7);
        return face;
    }

    /// <summary>The little sign that tells an advertisement from the game.</summary>
    public static SceneObject AddAdMark(this SceneObject parent, float height = 20)
    {
        var mark = parent.AddPlate(Palette.Lemon, height * 0.3f).Sized(height * 1.6f, height).Object;
        mark.AddHeading("Ad", Math.Max(height * 0.7f, Theme.LeastKeyText));
        return mark;
    }

    static SceneObject AddBanner(SceneObject canvas, Campaign campaign)
    {
        var face = AddGround(canvas, "Banner", campaign, radius: 12).Sized(320, 50);
        face.AddRays(180, Campaign.Shine).Pinned(Anchor.Left, -56);
        face.AddIcon(campaign.Art, 44).Pinned(Anchor.Left, 12);
        face.AddTitle(campaign.Slogan, 20).Pinned(Anchor.Left, 68, -9).EdgeColour = campaign.Deep;
        face.AddWhiteText(campaign.Shop, Theme.LeastText).Pinned(Anchor.Left, 68, 12);
        face.AddPlate(Palette.Snow, Image.Round)
            .Sized(30, 30)
            .Pinned(Anchor.Right, 44)
            .Object.AddIcon(Icons.Next, 17, campaign.Deep);
        return face;
    }

    static SceneObject AddRectangle(SceneObject canvas, Campaign campaign)
    {
        var face = AddGround(canvas, "Medium rectangle", campaign, radius: 20).Sized(RectangleSize.X, RectangleSize.Y);
        face.AddRays(380, Campaign.Shine).Pinned(Anchor.Top, 0, -118);
        face.AddIcon(campaign.Art, 120).Pinned(Anchor.Top, 0, 12).Object.With(new Bob { Height = 3, Degrees = 3 });
        face.AddTitle(campaign.Slogan, 28).Pinned(Anchor.Top, 0, 134).EdgeColour = campaign.Deep;
        face.AddWhiteText(campaign.Shop, 17).Pinned(Anchor.Top, 0, 172);
        // Low enough that the key cap on its corner keeps clear of the shop's name above.
        var pill = face.AddPlate(Palette.Snow, Image.Round).Sized(140, 36).Pinned(Anchor.Bottom, 0, 9).Object;
        pill.AddHeading("See more", 16).Coloured(campaign.Deep);
        pill.AddKeyHint(SeeMore);
        return face;
    }

    static SceneObject AddGround(SceneObject canvas, string name, Campaign campaign, float radius)
    {
        var ground = campaign.Ground(radius);
        ground.Border = 3;
        return canvas.AddChild(name).Clipping(radius).With(ground);
    }

    static Vector2 AnchorOf(AdPlace place) =>
        place switch
        {
            AdPlace.Top => Anchor.Top,
            AdPlace.TopLeft => Anchor.TopLeft,
            AdPlace.TopRight => Anchor.TopRight,
            AdPlace.BottomLeft => Anchor.BottomLeft,
            AdPlace.BottomRight => Anchor.BottomRight,
            AdPlace.Centre => Anchor.Centre,
            _ => Anchor.Bottom,
        };

    /// <summary>Tells the medium rectangle beside the middle, while it is shown, to the panels there.</summary>
    sealed class RectangleMark : Component;

    /// <summary>
    /// Shows the first shop in turn that is neither where the player is nor on another ad on screen, so that two
    /// ads side by side never show the same shop. The medium rectangle gives way to the banner.
    /// </summary>
    sealed class CampaignChoice : Component
    {
        int shown = -1;

        public required SceneObject[] Faces { get; init; }
        public required int Offered { get; init; }
        public required bool GivesWay { get; init; }

        /// <summary>Told the campaign each time another face comes on.</summary>
        public required Action<int> Told { get; init; }

        protected override bool RunsWhilePaused => true;

        Campaign? Shown => shown < 0 ? null : Campaign.Numbered(Offered + shown);

        protected override void OnEnabled() => OnLateFrame();

        /// <summary>Puts the face away with the ad, since another may suit better when the ad comes back.</summary>
        protected override void OnDisabled()
        {
            if (shown >= 0)
                Faces[shown].Active = false;
            shown = -1;
        }

        protected override void OnLateFrame()
        {
            int pick = 0;
            while (pick < Faces.Length - 1 && !Suits(Campaign.Numbered(Offered + pick)))
                pick++;
            if (pick == shown)
                return;
            if (shown >= 0)
                Faces[shown].Active = false;
            Faces[pick].Active = true;
            shown = pick;
            Told(Offered + pick);
        }

        bool Suits(Campaign campaign)
        {
            if (campaign.IsWherePlayerIs)
                return false;
            if (!GivesWay)
                return true;
            foreach (var other in App.Current.Stage.Running<CampaignChoice>())
                if (other != this && !other.GivesWay && ReferenceEquals(other.Shown, campaign))
                    return false;
            return true;
        }
    }
}
