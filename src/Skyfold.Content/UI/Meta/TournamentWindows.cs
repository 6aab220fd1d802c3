/*
 * Builds the tournament's side button and its three windows: invitation, ranking and prize-giving.
 * Build assembles them and hands their changing parts to one UFlyingTournament, whose methods the
 * buttons then call. Lane makes one competitor's row in the ranking, and PrizeGiving makes the
 * podium window with a component of its own, which the tournament refers to. The side button is
 * given back separately for the caller to place.
 */
using Skyfold.Zorrin.Tournaments;
using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>A tournament's invitation, ranking and prize-giving.</summary>
internal static class TournamentWindows
{
    /// <summary>
    /// Has to agree with the places listed in Lane, which go up to 6; more lanes would need more
    /// places there.
    /// </summary>
    private const int Lanes = 6;
    private const float LaneWidth = 790;
    private const float LaneHeight = 136;
    private const float MarkerSize = 84;

    public static UFlyingTournament Build(out SceneObject sideButton)
    {
        sideButton = Buttons.Side(Tone.Orange, Icons.Trophy, out var open, Buttons.SideCaption("").Out(out Label buttonTime));
        var invitation = Window.Titled(Title("TOURNAMENT"),
            Stage(Tone.Blue, Picture(Icons.Trophy, 360),
                Picture(Icons.Pilot, 170).Pin(Alignment.BottomLeft, 36, 40).Tilted(8),
                Picture(Icons.Finish, 170).Pin(Alignment.BottomRight, -36, 40).Tilted(-8)),
            Paragraph("", Window.InnerWidth - 60, 160).Out(out Label description),
            MainButton("TOURNAMENT_START", out var start).Named("Join")).WithClose(out var later).Modal(out var invitationPanel);
        // The invitation's close button only puts the tournament off, by closing this window;
        // joining goes through the start button.
        later.Object.Named("Later");

        // The array matters: the same lanes go into the window's column and to the tournament. A
        // lazy query would build one set to be shown and another to be updated.
        var lanes = Enumerable.Range(0, Lanes).Select(_ => Lane()).ToArray();
        var ranking = Window.Titled(Title("TOURNAMENT"),
            Paragraph("", Window.InnerWidth - 40, 60, 44).Out(out Label header),
            Row(70, Countdown(out var timeLeft, 320), Counter(Icons.Finish, 320, out var target)),
            Column(8, [.. lanes.Select(lane => lane.Object)]),
            MainButton("TOURNAMENT_CONTINUE", out var close).Named("Close")).Modal(out var rankingPanel);

        // Colourless, so it can stop taps without dimming the picture, and inactive until the
        // tournament needs it.
        var blocker = Backdrop(Color.Clear).Inactive();
        var prizeGiving = PrizeGiving();
        var tournament = new UFlyingTournament
        {
            TournamentStartCanvasGroup = invitationPanel,
            CanvasGroup = rankingPanel,
            TournamentReward = prizeGiving,
            UiBlockerObject = blocker,
            TournamentPlayers = lanes,
            StartWindowDescriptionText = description,
            HeaderText = header,
            TimeLeftText = timeLeft,
            TimeLeftButtonText = buttonTime,
            TargetValueText = target,
            TournamentButtonObject = sideButton,
        };
        // The handlers belong to the tournament, so they can be attached only after it has been
        // made with its windows.
        open.Clicked += tournament.ActivateTournamentWindow;
        start.Clicked += tournament.StartNewTournament;
        later.Clicked += tournament.DeactivateTournamentStartWindow;
        close.Clicked += tournament.DeactivateTournamentBarWindow;
        return tournament.Hosting(invitation, ranking, prizeGiving.Object, blocker);
    }

    private static UTournamentPlayer Lane()
    {
        // Ordered by place, so index 0 is the gold medal and index 5 the figure 6. All of them lie
        // on top of one another in one box, so just one should be visible at a time.
        SceneObject[] places =
        [
            Picture(Icons.MedalGold, 100), Picture(Icons.MedalSilver, 100), Picture(Icons.MedalBronze, 100),
            Text("4", 56, 100), Text("5", 56, 100), Text("6", 56, 100),
        ];
        // Each pilot's airplane rides its bar on a disc, large enough to tell at a glance who is ahead.
        var airplane = Panel(Skins.Disc(Tone.Sky), MarkerSize, MarkerSize,
            Picture(Icons.Airplane, MarkerSize * 1.2f).Shift(0, 3).Out(out Image icon));
        // The golden card marks the player's own lane. At 810 by 154 it is larger than the well,
        // so its rim shows around it, and it comes first among the children so that the name,
        // score and bar are drawn over it.
        return Panel(Skins.Well, LaneWidth, LaneHeight,
            Card(Tone.Gold, LaneWidth + 20, LaneHeight + 18).Shift(0, -5).As(out var own),
            Box(100, 100, places).Pin(Alignment.Left, 14),
            Text("", 46, 380).Aligned(Alignment.Left).Pin(Alignment.TopLeft, 150, -2).Out(out Label name),
            Text("", 46, 200).Aligned(Alignment.Right).Pin(Alignment.TopRight, -26, -2).Out(out Label score),
            Panel(Skins.Track, 580, 36, BarFill(Tone.Blue, out var progress, airplane)).Pin(Alignment.BottomRight, -50, 20))
            .Add(new UTournamentPlayer
            {
                PlayerPositionSlider = progress,
                AirplaneIcon = icon,
                IsPlayerObject = own,
                PlayerPlaceObjects = places,
                NameText = name,
                ValueText = score,
                PlayerTextColor = Color.White,
            });
    }

    private static UFlyingTournamentReward PrizeGiving()
    {
        // The amount is a child of the icon, so it moves and scales along with it, while the burst
        // stays a separate child of the holder.
        var holder = Layer("Prize",
            Picture(Icons.Coin, 250).Out(out Image icon).Pin(Alignment.Top, 0, -50).WithChildren(
                Text("", 96, 700).Tinted(Theme.GoldText).Pin(Alignment.Bottom, 0, -104).Out(out Label amount)),
            UiEffects.StarBurst().Pin(Alignment.Top, 0, -130).Out(out UiParticles poof)).Fading(out var holderPanel);
        // The steps are 246 wide and stand 250 apart, which leaves a gap of 4: second on the left,
        // third on the right, first in the middle and tallest. The holder comes last so that the
        // prize appears in front of the podium. The title starts empty and is passed on as
        // TitleText.
        var window = Window.Titled(Window.Title("").Out(out Label title),
            Box(Window.InnerWidth, 790,
                Stage(Tone.Blue, Box(0, 0)).Pin(Alignment.Top),
                Step(Tone.Sky, Icons.MedalSilver, -250, 170, out var second),
                Step(Tone.Orange, Icons.MedalBronze, 250, 140, out var third),
                Step(Tone.Gold, Icons.MedalGold, 0, 210, out var first),
                holder),
            MainButton("CLAIM", out var claim).Named("Claim")).WithChildren(UiEffects.Confetti()).Modal(out var panel);
        var prizeGiving = new UFlyingTournamentReward
        {
            RewardWindowCanvas = panel,
            TitleText = title,
            FirstPlaceBox = first,
            SecondPlaceBox = second,
            ThirdPlaceBox = third,
            RewardHolderCanvas = holderPanel,
            RewardIconImage = icon,
            CurrentRewardText = amount,
            PoofParticleSystem = poof,
            ClaimButtonTransform = claim.Transform,
        };
        // Whatever the handler's name suggests, this is the window's claim button and the only
        // button built here.
        claim.Clicked += prizeGiving.OnNoThanksButtonClick;
        return prizeGiving.Hosting(window);
    }

    /// <summary>A step of the podium with its gift box.</summary>
    private static SceneObject Step(Tone tone, Sprite medal, float x, float height, out Transform box)
    {
        // The gift is 140 high and its top is 128 above the step's, so its lowest 12 overlap the
        // step and it seems to stand on it. Its transform is given out so that each box can be
        // animated apart from its step.
        var gift = Picture(Icons.Gift, 140).Pin(Alignment.Top, 0, 128);
        box = gift.Transform;
        return Card(tone, 246, height, Picture(medal, 100).Shift(0, 8), gift).Pin(Alignment.Bottom, x);
    }
}
