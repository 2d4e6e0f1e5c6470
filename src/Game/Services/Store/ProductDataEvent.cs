using Kestrune.Events;

/// <summary>A channel carrying a product, or null where a purchase ended without one.</summary>
public class ProductDataEvent : BaseEvent<ProductData?>;
