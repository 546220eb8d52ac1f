using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The normal result screen's pooled root, built once in code and left inactive: the crown row,
/// the progress block (percent, the bar of this run over the best before it, the new-best marker,
/// diamonds and the clear streak), the box of picked-up balls and shields, tickets or tower
/// health, the hidden recommendation row and the bottom buttons. Positions are the 720 x 1280 design's.
/// </summary>
public static class ResultRoots
{
    public const string RootName = "ResultNormalView";

    /// <summary>The bars span -312.5 to 312.5, so the new-best marker's x lies on the bar.</summary>
    public const int BarWidth = 625;
    public const int BarHeight = 40;

    /// <summary>Where the bar sits inside the progress block: between the crown row and the percent.</summary>
    public const float BarY = 95f;

    /// <summary>The percent number's and sign's type sizes on both result screens.</summary>
    public const int PercentFontSize = 72, PercentSignFontSize = 42;

    /// <summary>The new-best marker sits on the bar, its text just above it.</summary>
    public const float MarkerLabelY = 46f;
    public const float CrownSpacing = 150f;
    public const float CrownTweenSeconds = 0.3f;
    public const float StreakY = -135f;
    public const float BoxY = -110f;
    public const float BoxGroupX = 110f;
    public const float TicketsY = -220f;
    /// <summary>The level's name, centred over the crowns and clear of the middle crown, which stands highest (at 472 with the row, 530 at its top).</summary>
    public const float TitleY = 582f;
    public const string CrownClip = "Base/Sound/Crown";

    /// <summary>The recommendation grid's slot: 600 x 150 per cell.</summary>
    public const float RowCellWidth = 600f;
    public const float RowCellHeight = 150f;

    /// <summary>
    /// The row's clipped view, in its own (scaled) units: four cells, more scroll. Its top edge stays
    /// under the progress block; with four cells the play and share buttons fit under it on a
    /// 720 x 1280 screen (the shortest the UI root shows), and three leave room for the out-of-balls buttons.
    /// </summary>
    public const int RowVisibleCells = 4;
    public const int RowVisibleCellsOutOfBalls = 3;
    public const float RowClipWidth = 640f;
    public const float RowClipHeight = RowVisibleCells * RowCellHeight;
    public const float RowScale = 0.74f;
    public const float RowTopY = 97.5f;
    public const float RowCentreY = RowTopY - (RowClipHeight * RowScale / 2f);

    /// <summary>The gap between the row's frame and a neighbour, and the frame's margin around the cells.</summary>
    public const float RowFrameMargin = 10f;

    public static readonly Color BarColor = new(0.35f, 0.88f, 0.5f, 1f);
    public static readonly Color HistoryColor = new(1f, 1f, 1f, 0.35f);
    public static readonly Color ShareColor = new(0.93f, 0.95f, 1f, 1f);

    public static readonly Vector2 PlayPosition = new(0f, 0f);
    public static readonly Vector2 RestartPosition = new(-160f, 0f);
    public static readonly Vector2 NextPosition = new(160f, 0f);
    public static readonly Vector2 SharePosition = new(0f, -140f);

    /// <summary>Builds the root under the UI root and hands it to the pool.</summary>
    public static void Build(ViewPool pool, Transform uiRoot) => pool.m_ResultNormalViewModule = Build(uiRoot);

    public static GameObject Build(Transform? parent)
    {
        UIPanel panel = CommonLook.Root(RootName, parent);
        Transform root = panel.Transform;
        TweenPosition move = panel.GameObject.AddComponent<TweenPosition>();
        move.Duration = 0.5f;
        move.Method = UITweenMethod.EaseInOut;
        move.Enabled = false;

        Clickable(Sprite(root, "sprite_menu", "btn_menu", new Vector2(-290f, 560f), 96, 96, 6));
        UILabel title = Text(root, "label_level_name", new Vector2(0f, TitleY), 480, 80, 52);
        title.Color = CommonLook.TitleColor;

        Crowns(Empty(root, "crown", new Vector2(0f, 390f)));
        Progress(Empty(root, "container_progress", new Vector2(0f, 235f)));
        Box(Empty(root, "SuperiseBox", new Vector2(0f, BoxY)));
        Counters(root);
        Recommend(root);
        Activity(root);
        Buttons(Empty(root, "container_bottom_btn", new Vector2(0f, -370f)));

        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static void Crowns(Transform crown)
    {
        for (int i = 1; i <= 3; i++)
        {
            var at = new Vector2((i - 2) * CrownSpacing, (i == 2) ? 12f : 0f);
            Sprite(crown, "sprite_crown_back_" + i, "crown_back", at, 112, 100, 3);
            UISprite shade = Sprite(crown, "sprite_crown_shade_" + i, "crown_shade", at, 130, 116, 4);
            CrownTweens(shade.GameObject);
            UISprite front = Sprite(crown, "sprite_crown_front_" + i, "crown_front", at, 112, 100, 5);
            CrownTweens(front.GameObject);
            AudioSource sound = front.GameObject.AddComponent<AudioSource>();
            sound.PlayOnAwake = false;
            sound.Enabled = false;
        }
    }

    /// <summary>A crown lands: alpha 0 to 1 and scale 2 to 1 in 0.3 s.</summary>
    private static void CrownTweens(GameObject go)
    {
        TweenAlpha alpha = go.AddComponent<TweenAlpha>();
        alpha.From = 0f;
        alpha.To = 1f;
        alpha.Duration = CrownTweenSeconds;
        alpha.Enabled = false;
        TweenScale scale = go.AddComponent<TweenScale>();
        scale.From = new Vector3(2f, 2f, 1f);
        scale.To = Vector3.One;
        scale.Duration = CrownTweenSeconds;
        scale.Method = UITweenMethod.EaseOut;
        scale.Enabled = false;
        alpha.Sample(0f, false);
    }

    private static void Progress(Transform block)
    {
        Transform percent = Empty(block, "container_percent", Vector2.Zero);
        // Sized so that at its place with crowns (y -5, 120 high) the number keeps clear of the diamonds below (y -75).
        UILabel number = Text(percent, "label_percent_num", new Vector2(30f, 45f), 260, 140, PercentFontSize);
        number.Pivot = UIWidgetPivot.Right;
        number.Effect = UITextEffect.Outline;
        number.EffectColor = new Color(0f, 0f, 0f, 0.4f);
        UILabel sign = Text(percent, "label_percent", new Vector2(34f, 45f), 90, 140, PercentSignFontSize);
        sign.Pivot = UIWidgetPivot.Left;
        sign.Text = "%";

        UISprite diamond = Sprite(block, "sprite_diamond", "diamond", new Vector2(-70f, -87f), 48, 48, 4);
        diamond.GameObject.Name = "sprite_diamond";
        UILabel gems = Text(block, "label_diamond", new Vector2(18f, -87f), 120, 56, 42);
        gems.Pivot = UIWidgetPivot.Right;
        UILabel max = Text(block, "label_diamond_max", new Vector2(20f, -87f), 120, 56, 42);
        max.Pivot = UIWidgetPivot.Left;

        Sprite(block, "bar_bg", "bar_bg", new Vector2(0f, BarY), BarWidth + 16, BarHeight + 16, 2, UISpriteType.Sliced);
        Bar(block, "fore_history", HistoryColor, 3);
        Bar(block, "fore_current", BarColor, 4);

        UISprite marker = Sprite(block, "sprite_new_score", "new_score", new Vector2(0f, BarY), 64, 64, 6);
        TweenPosition markerMove = marker.GameObject.AddComponent<TweenPosition>();
        markerMove.Duration = 0.3f;
        markerMove.Enabled = false;
        TweenScale pop = marker.GameObject.AddComponent<TweenScale>();
        pop.From = new Vector3(0.2f, 0.2f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.35f;
        pop.Method = UITweenMethod.BounceIn;
        pop.Enabled = false;
        UIPlayTween play = marker.GameObject.AddComponent<UIPlayTween>();
        play.TweenTarget = marker.GameObject;
        UILabel best = Text(marker.Transform, "label_new_score", new Vector2(0f, MarkerLabelY), 220, 34, 26);
        best.Color = CommonLook.TitleColor;
        best.Effect = UITextEffect.Outline;
        best.EffectColor = new Color(0f, 0f, 0f, 0.5f);

        UILabel streak = Text(block, "label_lianshua_num", new Vector2(0f, StreakY), 300, 44, 32);
        streak.Color = new Color(0.8f, 0.84f, 1f, 1f);
        Text(block, "label_remain_balls", new Vector2(0f, StreakY - 40f), 300, 40, 28).GameObject.SetActive(false);
        Sprite(block, "sprite_streak", "star", new Vector2(-56f, StreakY), 36, 36, 4);
    }

    /// <summary>A filled bar, left to right, of one colour.</summary>
    private static void Bar(Transform block, string name, Color color, int depth)
    {
        UISprite bar = Sprite(block, name, "white", new Vector2(0f, BarY), BarWidth, BarHeight, depth, UISpriteType.Filled);
        bar.FillDirection = UIFillDirection.Horizontal;
        bar.FillAmount = 0f;
        bar.Color = color;
    }

    private static void Box(Transform box)
    {
        BoxGroup(box, "group_box_ball", "ball_1", "box_ball_label", -BoxGroupX);
        BoxGroup(box, "group_box_dun", "shield_1", "box_dun_label", BoxGroupX);
        box.GameObject.SetActive(false);
    }

    private static void BoxGroup(Transform box, string name, string icon, string label, float x)
    {
        Transform group = Empty(box, name, new Vector2(x, 0f));
        Sprite(group, "box_icon", icon, new Vector2(-40f, 0f), 64, 64, 4);
        UILabel count = Text(group, label, new Vector2(-2f, 0f), 140, 56, 40);
        count.Pivot = UIWidgetPivot.Left;
        TweenScale pop = group.GameObject.AddComponent<TweenScale>();
        pop.From = new Vector3(0.3f, 0.3f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.4f;
        pop.Method = UITweenMethod.BounceIn;
        pop.Enabled = false;
        UIPlayTween play = group.GameObject.AddComponent<UIPlayTween>();
        play.TweenTarget = group.GameObject;
    }

    private static void Counters(Transform root)
    {
        Transform tickets = Empty(root, "container_tickets", new Vector2(0f, TicketsY));
        Sprite(tickets, "ticket_icon", "ticket", new Vector2(-50f, 0f), 64, 64, 4);
        Text(tickets, "ticket_num", new Vector2(30f, 0f), 140, 56, 42).Pivot = UIWidgetPivot.Center;
        tickets.GameObject.SetActive(false);
        Transform health = Empty(root, "container_health", new Vector2(0f, TicketsY));
        Sprite(health, "health_icon", "health", new Vector2(-50f, 0f), 64, 64, 4);
        Text(health, "health_num", new Vector2(30f, 0f), 140, 56, 42);
        health.GameObject.SetActive(false);
        Empty(root, "container_unlimited_ball_time", new Vector2(0f, TicketsY - 60f)).GameObject.SetActive(false);
    }

    /// <summary>
    /// The recommendation row: a clipped vertical list between the progress block and the bottom
    /// buttons (in the layout for a shown row), drawn at <see cref="RowScale"/> so its five usual
    /// cells fit without scrolling. The row fills it and keeps it hidden unless told to show it.
    /// </summary>
    private static void Recommend(Transform root)
    {
        UIPanel scroll = UIFactory.Panel("scroll_view_recommend", root, 1);
        scroll.Transform.LocalPosition = new Vector3(0f, RowCentreY, 0f);
        scroll.Transform.LocalScale = new Vector3(RowScale, RowScale, 1f);
        scroll.Clipping = UIClipping.SoftClip;
        scroll.BaseClipRegion = new Vector4(0f, 0f, RowClipWidth, RowClipHeight);
        UIScrollView view = scroll.GameObject.AddComponent<UIScrollView>();
        view.Movement = UIScrollMovement.Vertical;
        view.DisableDragIfFits = true;
        GameObject grid = Empty(scroll.Transform, "grid", new Vector2(0f, (RowClipHeight / 2f) - (RowCellHeight / 2f))).GameObject;
        UIResultRecommendGrid cells = grid.AddComponent<UIResultRecommendGrid>();
        cells.Arrangement = UIGridArrangement.Vertical;
        cells.Sorting = UIGridSorting.Vertical;
        cells.CellWidth = RowCellWidth;
        cells.CellHeight = RowCellHeight;
        cells.MaxPerLine = 0;
        cells.Pivot = UIWidgetPivot.TopLeft;
        cells.AnimateSmoothly = true;
        // The row is laid out while hidden too.
        cells.HideInactive = false;
        UISprite bg = Sprite(root, "sprite_scroll_bg", "bg_front", new Vector2(0f, RowCentreY), (int)(RowClipWidth * RowScale) + 24, (int)(RowClipHeight * RowScale) + 20, 1, UISpriteType.Sliced);
        bg.Color = new Color(1f, 1f, 1f, 0.35f);
        bg.GameObject.AddComponent<UIBoxCollider>();
        bg.GameObject.AddComponent<UIDragScrollView>().ScrollView = view;
        Sprite(root, "sprite_effect_up", "arrow_left", Vector2.Zero, 40, 40, 2).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        Sprite(root, "sprite_effect_down", "arrow_right", Vector2.Zero, 40, 40, 2).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        FitRow(root, RowVisibleCells);
    }

    /// <summary>The row's bottom edge (design units) when it shows that many cells.</summary>
    public static float RowBottomY(int cells) => RowTopY - (cells * RowCellHeight * RowScale);

    /// <summary>
    /// Sizes the row's view to show that many cells under its fixed top edge: the clip, the frame,
    /// the grid's first slot and the two drag hints follow.
    /// </summary>
    public static void FitRow(Transform root, int cells)
    {
        float clip = cells * RowCellHeight;
        float centre = RowTopY - (clip * RowScale / 2f);
        if (root.Find("scroll_view_recommend")?.GameObject.GetComponent<UIPanel>() is { } scroll)
        {
            scroll.Transform.LocalPosition = new Vector3(0f, centre, 0f);
            scroll.BaseClipRegion = new Vector4(0f, 0f, RowClipWidth, clip);
            if (scroll.Transform.Find("grid") is { } grid)
            {
                grid.LocalPosition = new Vector3(0f, (clip / 2f) - (RowCellHeight / 2f), 0f);
            }
        }
        if (root.Find("sprite_scroll_bg")?.GameObject.GetComponent<UISprite>() is { } bg)
        {
            bg.Transform.LocalPosition = new Vector3(0f, centre, 0f);
            bg.Height = (int)(clip * RowScale) + 20;
        }
        if (root.Find("sprite_effect_up") is { } up)
        {
            up.LocalPosition = new Vector3(0f, RowTopY + 6f, 0f);
        }
        if (root.Find("sprite_effect_down") is { } down)
        {
            down.LocalPosition = new Vector3(0f, RowBottomY(cells) - 6f, 0f);
        }
    }

    private static void Activity(Transform root)
    {
        UISprite frag = Sprite(root, "sprite_frag", "frag", new Vector2(290f, 380f), 80, 80, 6);
        Clickable(frag);
        TweenScale scale = frag.GameObject.AddComponent<TweenScale>();
        scale.From = new Vector3(0.5f, 0.5f, 1f);
        scale.To = Vector3.One;
        scale.Duration = 0.4f;
        scale.Enabled = false;
        TweenPosition move = frag.GameObject.AddComponent<TweenPosition>();
        move.From = new Vector3(290f, 420f, 0f);
        move.To = new Vector3(290f, 380f, 0f);
        move.Duration = 0.4f;
        move.Enabled = false;
        Sprite(frag.Transform, "sprite_gift_box", "box", new Vector2(0f, 0f), 64, 64, 7).GameObject.SetActive(false);
        Text(frag.Transform, "label_frag_num", new Vector2(0f, -50f), 100, 36, 28);
        frag.GameObject.SetActive(false);
    }

    private static void Buttons(Transform bottom)
    {
        Button(bottom, "btn_play", "btn_green", PlayPosition, 380, 124, "label_play", "\u25B6", Color.White, 64);
        UISprite restart = Button(bottom, "btn_restart", "btn_white", RestartPosition, 280, 124, "label_restart", string.Empty, CommonLook.OnWhiteColor, 64);
        Sprite(restart.Transform, "restart_icon", "btn_return", Vector2.Zero, 84, 84, 8);
        Button(bottom, "btn_next", "btn_green", NextPosition, 280, 124, "label_next", "\u25B6\u25B6", Color.White, 56);
        UISprite share = Button(bottom, "btn_share", "btn_share", SharePosition, 120, 96, "label_share", string.Empty, Color.White, 30);
        share.Color = ShareColor;
        ShareIcon(share.Transform);
        UISprite video = Button(bottom, "btn_video_free", "btn_green", new Vector2(0f, 60f), 420, 120, "label_for_video_free", string.Empty, Color.White, 40);
        Sprite(video.Transform, "video_icon", "video", new Vector2(-160f, 0f), 64, 64, 8);
        Button(bottom, "btn_charge", "btn_yellow", new Vector2(0f, -70f), 420, 110, "label_for_charge", string.Empty, CommonLook.OnYellowColor, 38);
        Text(bottom, "btn_more", new Vector2(-30f, -175f), 360, 60, 36);
        UISprite arrow = Sprite(bottom, "arrow", "arrow_right", new Vector2(180f, -175f), 40, 56, 6);
        Clickable(arrow);
    }

    /// <summary>The share mark: three dots joined by two strokes.</summary>
    private static void ShareIcon(Transform button) => Sprite(button, "share_icon", "icon_share", Vector2.Zero, 56, 56, 8);

    private static UISprite Button(Transform parent, string name, string sprite, Vector2 at, int width, int height, string captionName, string caption, Color captionColor, int fontSize)
    {
        UISprite s = Sprite(parent, name, sprite, at, width, height, 6, UISpriteType.Sliced);
        s.GameObject.AddComponent<UIBoxCollider>();
        UIButton button = s.GameObject.AddComponent<UIButton>();
        button.NormalSprite = sprite;
        button.PressedSprite = sprite;
        button.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);
        UILabel label = Text(s.Transform, captionName, Vector2.Zero, width - 30, height - 20, fontSize);
        label.Text = caption;
        label.Color = captionColor;
        label.Depth = 7;
        return s;
    }

    private static void Clickable(UISprite sprite)
    {
        sprite.GameObject.AddComponent<UIBoxCollider>();
        UIButton button = sprite.GameObject.AddComponent<UIButton>();
        button.NormalSprite = sprite.SpriteName;
        button.PressedSprite = sprite.SpriteName;
        button.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);
    }

    private static UISprite Sprite(Transform parent, string name, string sprite, Vector2 at, int width, int height, int depth, UISpriteType type = UISpriteType.Simple)
    {
        UISprite s = UIFactory.Sprite(parent, CommonLook.Atlas, sprite, at, width, height, depth, type);
        s.GameObject.Name = name;
        return s;
    }

    private static UILabel Text(Transform parent, string name, Vector2 at, int width, int height, int size) =>
        CommonLook.Text(parent, name, string.Empty, at, width, height, size);

    private static Transform Empty(Transform parent, string name, Vector2 at)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        return go.Transform;
    }
}
