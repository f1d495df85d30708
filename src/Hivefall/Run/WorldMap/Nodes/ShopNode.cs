namespace Hivefall.Run;

/// <summary>A node that opens the shop.</summary>
public sealed class ShopNode : NodeChild
{
    public override void MoveButton() => _ = ChallengeManager.instance.OpenShop();
}
