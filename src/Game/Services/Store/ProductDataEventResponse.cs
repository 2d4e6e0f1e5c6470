/*
 * Fixes the generic response's payload to a product or null.
 */
using Kestrune.Events;

public class ProductDataEventResponse : BaseEventResponse<ProductData?>;
