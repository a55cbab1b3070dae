/*
 * Assembles the front end as one template: a canvas with layers for screens and popups, the
 * loader's panel and the notice, and the manager components on the root. Build makes the layers
 * and pages first, because the managers, above all UIManager at the end, take them as references.
 * The two extension methods are shared by the pages to set up the back key and to mute buttons.
 */
using Content.Scenes;
using Content.Sounds;
using Content.Tables;

namespace Content.Screens;

/// <summary>The root that carries the menus, the notices and the loading page through the whole run.</summary>
public static class FrontEnd
{
    public static readonly Template Template = new("FrontEnd", Build);

    /// <summary>Makes this the button that Escape clicks, and shows that key unless the button has one of its own.</summary>
    public static Button AsBack(this Button button)
    {
        // Checked at the moment of the call, so a shortcut has to be on the button beforehand, as
        // where WithKey comes before AsBack in a chain.
        if (button.Node.Get<Shortcut>() is null)
            button.Node.KeyCap(KeyTable.Back);
        return button.Node.Add<BackButton>().GetButton;
    }

    /// <summary>For a button whose rule plays a sound of its own.</summary>
    public static Button Silent(this Button button) => button.With(_ => button.Sound = null);

    private static void Build(Node root)
    {
        var canvas = root.Canvas(sortOrder: CanvasOrder.FrontEnd);
        var screens = root.Add(new ScreenManager { Screens = AddScreens(root, canvas.Area("Screens")) });
        var popups = root.Add(new PopupManager { parentInCanvas = canvas.Area("Popups") });
        // One loader serves both SwitchSceneManager and LoadSceneController, so they share its
        // panel and bar.
        var loader = LoadingPages.AddLoader(root, canvas);
        var layer = popups.parentInCanvas;
        // The notice alone hangs on the canvas rather than in the popup layer; added after the
        // loader's panel, it also follows it in child order. The manager's list holds all five
        // nonetheless.
        popups.Popups.AddRange(
            SettingsPage.Add(layer),
            DailyRewardPage.Add(layer),
            AddWaiting(layer),
            MainMenuPage.AddQuit(layer),
            AddNotice(canvas)
        );

        root.Child(nameof(GlobalManager)).Add<GlobalManager>();
        root.Add<ProfileNotice>();
        root.Add(new SwitchSceneManager { loader = loader });
        root.Add(HeroCatalogue.Manager());
        root.Add(new ExtraMissionsManager { listExtraMission = ChallengeLevels.Ladder });
        root.Add(
            new UIManager
            {
                canvasScaler = canvas.Require<Canvas>(),
                cameraUI = MenuStage.AddCamera(root),
                ScreenManager = screens,
                PopupManager = popups,
                LoadSceneController = root.Add(new LoadSceneController { Loader = loader, Delay = 0.1f }),
                AudioManager = root.Add(
                    new UIAudioManager
                    {
                        soundEffects = SoundLibrary.Effects,
                        soundEffectAudioSource = root.Child("Sounds").AddUiSource(),
                        musics = [Score.Menu],
                        musicAudioSource = root.Child("Music").AddMusicSource(),
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The line-up and viewer models are made under root, outside the layer that holds the pages.
    /// The last entry is a screen in its own right, separate from the loader's panel, though both
    /// use the LoadingPage layout.
    /// </summary>
    private static List<ScreenBase> AddScreens(Node root, Node layer) =>
        [
            MainMenuPage.Add(layer, MenuHeroes.AddLineUp(root)),
            HeroShopPage.Add(layer, MenuHeroes.AddViewer(root)),
            MissionMapPage.Add(layer),
            layer.LoadingPage("Loading", "LOADING").Add<LoadingScreen>().Hidden(),
        ];

    private static NotificationPopup AddNotice(Node parent)
    {
        var popup = parent.Popup("Notice", "", width: 600, height: 290, closes: false, Tone.Secondary);
        popup.Node.Add<FreesCursor>();
        popup.Body.Icon(Icons.Info, Dock.TopLeft(6, 24, 72, 72));
        var close = popup.Body.Button("CLOSE", Tone.Primary, Dock.Bottom(0, 6, 220, 62)).AsBack();
        close.Node.KeyCap(KeyTable.Back);
        // The margins keep the message clear of its neighbours: 96 on the left passes the icon's
        // end at 78, and 84 below passes the button's top at 68.
        return popup
            .Node.Add(
                new NotificationPopup
                {
                    boardInfo = popup.Board,
                    _txtTitle = popup.Title,
                    _txtMessage = popup.Body.Paragraph(
                        "",
                        Dock.Fill(new(96, 0, 0, 84)),
                        Anchor.Left,
                        Fonts.Body with
                        {
                            Size = 22,
                        }
                    ),
                    _btnClose = close,
                }
            )
            .Hidden();
    }

    private static WaitingPopup AddWaiting(Node parent)
    {
        var popup = parent.Area("Waiting");
        popup.Backdrop();
        var board = popup.Panel("Board", Dock.Square(150));
        // A quarter stays open, since a closed ring would look the same however it was turned.
        var spinner = board.Dial(Colors.Cyan, Dock.Center(0, 4, 84, 84)).With(dial => dial.Fill = 0.75f);
        return popup.Add(new WaitingPopup { boardInfo = board, transIconLoading = spinner.Node }).Hidden();
    }
}
