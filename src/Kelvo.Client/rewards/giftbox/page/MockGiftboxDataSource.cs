using com.kelvo.network;
using com.kelvo.ui.components;

namespace com.kelvo.rewards;

/// <summary>Answers like a backend, after a short wait, with the sample gifts that are built into the game.</summary>
public static class MockGiftboxDataSource
{
    public static Task<List<GiftViewModel>> GetAll() => MockData.Load<GiftViewModel>("MockGiftBox", nameof(MockGiftboxDataSource));
}
