namespace Nebulynx.Game.Floor;

/// <summary>The game's own words for building views, on top of the engine's.</summary>
public static class Kit
{
    public static Sprite? IconOf(TypeMoney money) =>
        money switch
        {
            TypeMoney.Coin => Art.Get("icons/coin"),
            TypeMoney.Diamond => Art.Get("icons/diamond"),
            _ => null,
        };

    /// <summary>Keeps the text at a key's translation, also when the language changes.</summary>
    public static Text Translating(this Text text, string key)
    {
        text.Node.Attach(new LocalizeText(key));
        return text;
    }

    /// <summary>Sets texts that are read side by side at the size of the one that had to shrink most.</summary>
    public static void SizeAlike(IEnumerable<Text> texts)
    {
        var all = texts.ToList();
        if (all.Count == 0)
            return;
        var size = all.Min(text => text.FontSize);
        foreach (var text in all)
            text.Style = text.Style with { Size = size };
    }

    /// <summary>Turns clockwise for ever.</summary>
    public static T Spinning<T>(this T item, float secondsPerTurn)
        where T : IHasNode
    {
        item.RotateTo(-360, secondsPerTurn).Eased(Ease.Linear).Looped();
        return item;
    }

    /// <summary>Bobs up and down for ever, each thing at a pace of its own.</summary>
    public static T LaunchSliding<T>(this T item)
        where T : IHasNode
    {
        item.MoveToY(item.Node.Position.Y + Rng.Range(5f, 15f), Rng.Range(1f, 2f))
            .Delayed(Rng.Range(0, 1.5f))
            .Eased(Ease.InOutSine)
            .Yoyo();
        return item;
    }

    /// <summary>Grows from its own size and shrinks back, once, in <paramref name="seconds"/> each way.</summary>
    public static Tween Swell(this IHasNode item, float scale, float seconds)
    {
        item.KillTweens();
        return item.Scaled(1).ScaleTo(scale, seconds).Yoyo(2);
    }

    /// <summary>Jumps to a size and settles back to its own.</summary>
    public static void Bump(this IHasNode item, float scale, float seconds = 0.25f)
    {
        item.KillTweens();
        item.Scaled(scale).ScaleTo(1, seconds);
    }

    extension(IHasNode parent)
    {
        /// <summary>Adds a translated text.</summary>
        public Text AddLabel(string key, TextStyle style) =>
            parent.AddText(style).Translating(key).Named(key);

        /// <summary>Adds a button with a translated caption: large and green unless said otherwise.</summary>
        public PushButton AddButton(string key, Action onClick, ButtonLook? look = null, Vector2? size = null)
        {
            var button = parent.Add(
                new PushButton(look ?? ButtonLook.Confirm, size ?? PushButton.Large, onClick),
                key
            );
            button.Label.Translating(key);
            return button;
        }

        /// <summary>Adds a small button that shows a price.</summary>
        public PushButton AddPriceButton(
            string amount,
            TypeMoney money,
            Action onClick,
            Vector2? size = null
        ) =>
            parent
                .Add(
                    new PushButton(ButtonLook.Of(money), size ?? PushButton.Small, onClick),
                    $"{money} price"
                )
                .ShowPrice(amount, money);

        public KitButton AddRoundButton(string icon, ButtonLook look, Action onClick, float size = 120)
        {
            var button = parent.Add(new KitButton("kit/round-button", look, onClick), icon).Sized(size);
            button.Face.AddImage(icon).Sized(size * 0.58f).At(0, size * 0.03f);
            return button;
        }

        public Amount AddAmount(string amount, TypeMoney money, float height = 104)
        {
            var pill = parent.Add(new Amount(IconOf(money), height));
            pill.Label.Content = amount;
            return pill;
        }

        /// <summary>Adds the dark plate behind a balance.</summary>
        public Box AddSlot() => parent.AddBox(Theme.Night, 40).Outlined(Theme.DarkViolet, 5);

        /// <summary>Adds the white, outlined plate of a list row or a tile.</summary>
        public Image AddCard(float width, float height) => parent.AddImage("kit/card").Sized(width, height);
    }
}
