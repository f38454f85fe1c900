namespace Zarvel.Tools;

/// <summary>
/// Marks a static method that takes a <see cref="Studio"/> and makes pictures with it, in a process of its own.
/// <c>ShopShots.DailyOffers</c> is the shot "shop-daily-offers".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute;
