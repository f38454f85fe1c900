/*
 * Names the stages of progress; PlayedVisit computes with the building values, so keep them
 * consecutive.
 */
namespace Zarvel.Testing;

public enum Milestone
{
    FirstPurchase,
    FirstTenant,
    EightStars,
    SecondBuilding,
    ThirdBuilding,
    LastBuilding,
}
