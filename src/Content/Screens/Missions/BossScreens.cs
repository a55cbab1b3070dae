/*
 * Builds the boss mission's offer and defeat windows, its two ribbons and its health bar, and
 * hands them to one MissionViewController. Add creates the windows first, since the controller's
 * views are attached to them, and gives them their buttons last, since those call the controller.
 * Window pairs a popup frame with the card that shows the mission. The ribbons and the health bar
 * start switched off.
 */
using Content.Sounds;

namespace Content.Screens;

/// <summary>The windows, the announcements and the health bar of a boss mission.</summary>
public static class BossScreens
{
    private const float PictureSide = 250;

    /// <summary>
    /// The counter has to be built before RewardView, which takes the icon by looking below the
    /// root for the node named "Icon". At 128 wide with gaps of 24, three rewards need 432 and fit
    /// the 440 wide row in the offer window; a fourth would not.
    /// </summary>
    private static readonly Template Reward = new(
        "MissionReward",
        root =>
        {
            root.Add(new Widget { Place = Dock.Sized(128, 44) });
            var amount = root.Counter("Amount", Icons.Money, Dock.Sized(128, 44));
            root.Add(new RewardView { m_Icon = root.FindBelow("Icon")!.Require<Image>(), m_Label = amount });
        }
    );

    public static MissionViewController Add(Hud hud, MissionManagerVariables variables)
    {
        var root = hud.Popups.Area("BossMission");
        // Both windows come from the same factory and differ in heading, tone and sound.
        var offer = Window.In(root, "BOSS FIGHT", Tone.Reward, EnemySounds.BossAlarm);
        var defeat = Window.In(root, "DEFEATED", Tone.Danger, UiSounds.QuestFailed);
        // The reward row ends at 206 + 48 = 254, level with the bottom of the picture's well at 4
        // + 250.
        var views = hud.Service(
            new MissionViewController
            {
                m_Manager = variables,
                m_StartMissionView = offer.Frame.Node.Add(
                    new StartMissionView
                    {
                        Card = offer.Card,
                        m_RewardHolder = offer.Frame.Body.Row(
                            "Rewards",
                            Dock.TopRight(0, 206, 440, 48),
                            gap: 24,
                            Anchor.Left
                        ),
                        m_RewardViewObject = Reward,
                    }
                ),
                m_DefeatMissionView = defeat.Frame.Node.Add(new DefeatMissionView { Card = defeat.Card }),
                m_WaitPanel = Ribbon(hud.Overlays, "GET READY!", Colors.Red, UiSounds.Deploy),
                m_CompletePanel = Ribbon(hud.Overlays, "BOSS DEFEATED!", Colors.Green, UiSounds.ChecklistDone)
                    .Confetti()
                    .Node.Parent!,
                m_BossHpBar = HealthBar(hud.Objective),
            }
        );
        // The handlers are methods of the controller, so the buttons can be added only once it
        // exists.
        offer.Ask("NOT NOW", views.RejectMission, "FIGHT", views.ConfirmMission);
        defeat.Ask("GIVE UP", views.Close, "TRY AGAIN", views.OnMissionSelected);
        return views;
    }

    /// <summary>
    /// A pill with a caption that announces itself when its holder is switched on: the sound plays
    /// on enable, and the tween is given the plate inside as its target, so the holder keeps its
    /// scale.
    /// </summary>
    private static Node Ribbon(Node parent, string words, Color color, Sound sound)
    {
        var holder = parent.Area(words, Dock.Bottom(0, 120, 620, 96));
        // Switched off before the sound source is added, so that building the HUD doesn't set it
        // off.
        holder.Active = false;
        var plate = holder.Ornament(Plates.Pill, Dock.Fill(), color.Darker(0.2f).WithAlpha(0.85f)).Node;
        plate.Text(words, Fonts.Banner);
        holder.Add(new PopupTweenOpen { targetPopup = plate, _type = PopupTweenOpen.PopupTweenType.Scale });
        holder.AddUiSource(sound).PlayOnEnable = true;
        return holder;
    }

    /// <summary>
    /// The root keeps its slot in the objective column, while the visible parts sit in an inner
    /// holder that can move without disturbing the column. Both offset curves start and end at 0,
    /// so a shake that runs their full length ends where it began.
    /// </summary>
    private static BossView HealthBar(Node column)
    {
        var root = column.Area("BossBar", Dock.Sized(340, 76));
        root.Active = false;
        // The icon ends at 2 + 76 = 78 and the label and bar begin at 340 - 12 - 248 = 80, so
        // neither can grow wider without touching it.
        var holder = root.Ornament(Plates.Glass, Dock.Fill()).Named("Holder").Node;
        return root.Add(
            new BossView
            {
                m_Holder = holder,
                m_Icon = holder.Icon(null, Dock.Left(2, 0, 76, 76)),
                m_Label = holder.Text("", Fonts.Strong, Dock.TopRight(12, 8, 248, 28), Anchor.Left, Colors.Gold),
                m_Slider = holder.Bar("Health", Colors.Health, Dock.BottomRight(12, 11, 248, 26)),
                m_OffsetX = new((0, 0), (0.2f, 1), (0.5f, -0.8f), (0.8f, 0.4f), (1, 0)),
                m_OffsetY = new((0, 0), (0.3f, -0.6f), (0.65f, 0.5f), (1, 0)),
                m_ShakePower = 4,
                m_ShakeSpeed = 5,
            }
        );
    }

    /// <summary>
    /// Keeps the frame for adding views and buttons, and the card for the view that fills it in.
    /// </summary>
    private sealed record Window(Frame Frame, MissionCard Card)
    {
        public static Window In(Node root, string heading, Tone tone, Sound sound)
        {
            // The heading is both the node's name and the visible title. The announcement comes
            // back switched off.
            var frame = root.Announcement(heading, heading, 780, 440, tone, sound);
            var well = frame.Body.Ornament(Plates.Well, Dock.TopLeft(0, 4, PictureSide, PictureSide)).Node;
            well.Ornament(Plates.Glow, Dock.Fill(), Colors.Orange.WithAlpha(0.7f));
            // The texts are stacked by hand: the title ends at 48, the first paragraph runs from
            // 54 to 138 and the second from 138 to 194, just above the rewards at 206. A taller
            // one means moving those below.
            return new(
                frame,
                new(
                    well.Icon(null, Dock.Fill(4)),
                    frame.Body.Text("", Fonts.Title, Dock.TopRight(0, 4, 454, 44), Anchor.Left, Colors.Gold),
                    frame.Body.Paragraph("", Dock.TopRight(0, 54, 454, 84), Anchor.TopLeft),
                    frame.Body.Paragraph("", Dock.TopRight(0, 138, 454, 56), Anchor.Left, Fonts.Strong)
                )
            );
        }

        /// <summary>
        /// The buttons are 240 wide with centres 270 apart, which leaves 30 between them. Back
        /// always answers no and Confirm yes, so pass the declining action first.
        /// </summary>
        public void Ask(string no, Action onNo, string yes, Action onYes)
        {
            Frame.Body.Button(no, Tone.Quiet, Dock.Bottom(-135, 6, 240, 68)).OnClick(onNo).WithKey(KeyTable.Back);
            Frame.Body.Button(yes, Tone.Primary, Dock.Bottom(135, 6, 240, 68)).OnClick(onYes).WithKey(KeyTable.Confirm);
        }
    }
}
