namespace Zarvel.Content;

/// <summary>The parts that the shop, its pop-ups and the offers have in common.</summary>
internal abstract class ShopKit : UiKit
{
    private const float TileSide = 120;

    private static readonly (string Name, string Sprite)[] Gains =
    [
        ("cash", "icon_cash_001"),
        ("diamond", "icon_diamond_001"),
        ("exp", "icon_exp"),
        ("income", "MoneyEnhance"),
        ("offline", "OfflineLimit"),
        ("mood", "MoodImprove"),
        ("prop", "icon_paw"),
    ];

    private static Texture Tile =>
        Shared(
            "offer_pattern",
            () =>
                Texture.FromSvg(
                    "offer_pattern",
                    """
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 120" fill="#FFF">
                      <path d="M30 12Q30 30 48 30 30 30 30 48 30 30 12 30 30 30 30 12Z"/>
                      <path d="M82 80h16l8 9-16 17-16-17Z"/>
                      <circle cx="90" cy="30" r="4"/><circle cx="30" cy="90" r="4"/>
                    </svg>
                    """,
                    new Vector2(TileSide)
                )
        );

    /// <summary>A wallpaper of sparkles for an area of that size, which the game can set drifting.</summary>
    public static UiNode Pattern(string name, float width, float height, float strength = 0.3f) =>
        Group(name)
            .Having<RawImage>(image =>
            {
                image.Texture = Tile;
                image.UvRect = new Rect(0, 0, width / TileSide, height / TileSide);
                image.Color = Palette.White.WithAlpha(strength);
                image.CatchesPointer = false;
            });

    /// <summary>The template of an <see cref="OfferButton"/>.</summary>
    public static UiNode BuyButton(string name, string sprite = "icon_diamond_001", string icon = "diamond") =>
        PriceButton(name, sprite, icon: icon)
            .Size(200, 72)
            .Child(icon, picture => picture.Size(38).Hidden())
            .Child("text", text => text.Font(28))
            .With(Badge().Floating().Hidden());

    /// <summary>A buy button with the price before the discount over it.</summary>
    public static UiNode DiscountButton(string name) => BuyButton(name).With(OldPrice().Floating().Top(-32));

    public static UiNode OldPrice(string name = "common") =>
        Value(name)
            .Font(25, Palette.Ink)
            .Size(80, 32)
            .Hug()
            .Hidden()
            .With(Plate("Stroke", Palette.Coral.WithAlpha(0.8f), 1).Height(2).Wide(-5).Turn(8));

    /// <summary>The template of a <see cref="BuffBadge"/>.</summary>
    public static UiNode Buff(string name, float width = 170) =>
        Group(name)
            .Size(width, 46)
            .With(
                Gains.Select(gain =>
                    Pill(gain.Name, Palette.White)
                        .Hidden()
                        .With(Icon("icon", gain.Sprite, 34).Left(6), Figure("num").Left(42).Right(6))
                )
            );

    /// <summary>A number that shrinks rather than break over two lines.</summary>
    private static UiNode Figure(string name) => Value(name).Font(23).Having<LanguageText>(label => label.Wrap = false);

    /// <summary>The sticker for an item's tag.</summary>
    public static UiNode Tag() =>
        Pill("double", Palette.Coral).Size(112, 38).With(Value("txt").Font(22, Palette.White).Wide(6)).Hidden();

    /// <summary>The template of an <see cref="OfferRow"/>.</summary>
    public static UiNode OfferCard(string name, float width, float height = 292) =>
        Card(name, Palette.Sand)
            .Size(width, height)
            .With(
                Card("bg2").With(Pattern("img", width, height).Margin(10)),
                Icon("bg", null, 216)
                    .Left(18)
                    .Pressable()
                    .With(Picture("img").Solid(), Slot("common"), Slot("pig"), Slot("panda")),
                Value("itemName").Font(33).AlignLeft().Height(46).TopLeft(252, 16).Right(20),
                Value("itemDesc").Font(22).Align(Alignment.TopLeft).Height(62).TopLeft(252, 62).Right(20),
                Group("items")
                    .Height(58)
                    .TopLeft(252, 126)
                    .Right(20)
                    .With(Group("Viewport").With(Group("Content").Row(8, Alignment.Left).With(Icon("item", null, 56)))),
                Group("content")
                    .With(
                        BuyButton("mBtn").BottomRight(20, 20).With(OldPrice().Floating().Right(216)),
                        BuyButton("dBtn", icon: "icon").BottomRight(20, 20).Hidden()
                    ),
                Tag().TopLeft(12, 12)
            );

    /// <summary>What the ad-free item does. Its button "noAdBtn" closes it.</summary>
    public static UiNode NoAdPage(string name) =>
        Prompt(
                name,
                "PackAdFree",
                "icon_no_ads",
                Text("desc", "PackAdFreeAbout"),
                Button("noAdBtn", "ShopOkay", Tone.Blue)
            )
            .Hidden();

    /// <summary>Rays that turn slowly.</summary>
    public static UiNode TurningRays(string name, float size) =>
        Rays(name, size).Playing(Clip.Loop("turn", 24).Animate("", Channel.TurnZ, (0, 0), (24, -360, Ease.Linear)));

    /// <summary>The look of a close button on something whose presses rise to the dim behind it.</summary>
    public static UiNode CloseSign() =>
        Picture("Close", KitSprites.NameOf(Tone.Coral))
            .Size(64)
            .TopRight(20, 15)
            .With(Icon("Glyph", "glyph_close", 35).Shift(0, Lip / 2));

    private static UiNode Slot(string name) => Group(name).Size(0);
}
