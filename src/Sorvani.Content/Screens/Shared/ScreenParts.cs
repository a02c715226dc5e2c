namespace Sorvani.Content.Screens;

/// <summary>Builder words for the parts that every screen has.</summary>
public static class ScreenParts
{
    /// <summary>Panel depths above the views, which lie at 0.</summary>
    public const int PreFlightDepth = 20, NoticeDepth = 30, FadeDepth = 40;

    extension(SceneObject parent)
    {
        /// <summary>Adds an interface with a switcher on it, and returns the object under which its screens go.</summary>
        public SceneObject AddScreens<T>(out T switcher) where T : ViewSwitcher, new()
        {
            var root = WidgetRoot.AddTo(parent.AddChild("UI Root"));
            var screens = root.Camera.Object;
            var fade = screens.AddPanel("CrossFade", FadeDepth).Hidden().Object;
            fade.AddVeil(1);
            switcher = screens.Add(new T { WidgetCamera = root.Camera, CrossFade = fade.Add(new MenuCrossFade { Target = screens }) });
            return screens;
        }

        /// <summary>A closed screen. Its <see cref="MenuView.Main"/> lies over whatever is added to the view itself, and fits any window.</summary>
        public T AddView<T>(string name) where T : MenuView, new()
        {
            var view = parent.AddPanel(name).Hidden().Object;
            return view.Add(new T { Main = view.AddFitted("Main") });
        }

        public SceneObject AddFitted(string name) => parent.AddPanel(name, depth: 1).Object.Add<FitToScreen>().Object;

        /// <summary>A camera that clears the window under a scene that has only screens.</summary>
        public Camera AddNight(float depth = 0) =>
            parent.AddChild("Night").Add(new Camera { Depth = depth, LayerMask = 0, Backdrop = Backdrop.Color, Background = Theme.Night });

        /// <summary>Darkens the whole window.</summary>
        public Box AddVeil(float alpha) => parent.AddBox("Veil", 0, 0, Theme.Night.WithAlpha(alpha), radius: 0).Stretched();

        /// <summary>A picture of the game from resources/backdrops that covers the window.</summary>
        public Picture AddBackdrop(string name, float brightness = 1)
        {
            var picture = parent.AddWidget<Picture>("Backdrop", 0, 0).Stretched().Tinted(Color.White.Shaded(brightness));
            picture.Texture = Resources.Require<Texture>("backdrops/" + name);
            (picture.Texture.Wrap, picture.Texture.Filter, picture.Cover) = (TextureWrap.Clamp, TextureFilter.Linear, true);
            return picture;
        }

        /// <summary>A softened capture that covers the window. Its outermost pixels stay sharp, so they are left out.</summary>
        public T AddBlur<T>(T blur) where T : ScreenBlurBase
        {
            var picture = parent.AddWidget<Picture>("Background", 0, 0).Stretched().Tinted(Color.Hex(0x8A93A3));
            picture.UvRect = new Rect(0.02f, 0.035f, 0.96f, 0.93f);
            return picture.Object.Add(blur);
        }

        /// <summary>Darkens the top or the bottom of the window, so that type reads over a picture.</summary>
        public Shade AddShade(Pivot edge, float height, float alpha = 0.85f) =>
            parent.AddWidget<Shade>("Shade", 0, height, edge).Stretched(Stretch.Width).Tinted(Theme.Night.WithAlpha(alpha))
                .With(shade => shade.Direction = edge == Pivot.Top ? Direction.TopToBottom : Direction.BottomToTop);

        /// <summary>The back button and the screen's title. Returns the button.</summary>
        public Button AddHeader(string titleKey, Action back)
        {
            parent.AddText(titleKey, Theme.HeadingSize + 4, 400).Bold().At(Layout.Left + Theme.ControlHeight + Layout.Gap, Layout.HeaderY);
            return parent.AddIconButton("Back", "icon_back", back).At(Layout.Left + Theme.ControlHeight / 2, Layout.HeaderY).AsCancel();
        }

        /// <summary>One of a screen's main buttons.</summary>
        public Button AddAction(string name, string key, string icon, Action clicked, float width = 232, ButtonStyle style = ButtonStyle.Normal) =>
            parent.AddButton(name, key, clicked, width, Layout.ActionHeight, icon, style);

        /// <summary>A large button with an icon, a title and a line of explanation.</summary>
        public Button AddFeature(
            string name, string icon, string key, Action clicked, float width, float height, ButtonStyle style = ButtonStyle.Card)
        {
            const float IconSize = 48;
            var tile = parent.AddTile(name, clicked, width, height, style);
            var primary = style == ButtonStyle.Primary;
            float left = Layout.Padding - width / 2, textLeft = left + IconSize + Layout.Gap, textWidth = width / 2 - Layout.Gap - textLeft;
            tile.Object.AddSprite("Icon", icon, IconSize).At(left + IconSize / 2, 0).Tinted(primary ? Theme.OnAccent : Theme.Accent);
            tile.Object.AddText(key, Theme.HeadingSize, textWidth).Bold().At(textLeft, 20).Tinted(primary ? Theme.OnAccent : Theme.Text);
            tile.Object.AddText(key + "_hint", 15, textWidth, Pivot.TopLeft, 38).At(textLeft, -2).Tinted(primary ? Theme.OnAccent : Theme.DimText);
            return tile;
        }

        public Box AddRule(float width) => parent.AddBox("Rule", width, 1, Theme.Hairline, radius: 0);
    }

    /// <summary>Hands a switcher every view under it. Call it when all screens are built.</summary>
    public static void CollectViews(this ViewSwitcher switcher) =>
        switcher.Views = [.. switcher.Object.GetAllInChildren<MenuView>(includeInactive: true)
            .Where(view => view.Object.GetInParents<ViewSwitcher>() == switcher)];

    public static UILabelWriter Typed(this Label label, int charactersPerSecond = 40) =>
        label.Object.Add(new UILabelWriter { charPerSecond = charactersPerSecond });

    /// <summary>For buttons over a running flight, where the arrows fly the aircraft.</summary>
    public static Button PointerOnly(this Button button) => button.With(_ => button.Navigation.Enabled = false);
}
