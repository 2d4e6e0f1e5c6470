/*
 * Ties the generic listener to nullable products, their channel and response.
 */
using Kestrune.Events;

public class ProductDataEventListener : BaseEventListener<ProductData?, ProductDataEvent, ProductDataEventResponse>;
