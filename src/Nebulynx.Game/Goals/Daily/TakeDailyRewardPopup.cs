namespace Nebulynx.Game.Goals;

/// <summary>Presents a day's diamonds as the store presents a pack. Play never opens it: the gifts burst onto the field.</summary>
public sealed class TakeDailyRewardPopup() : TakeDiamondGoodsPopup("goods_free_title");
