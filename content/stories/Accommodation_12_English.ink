# contact: agent
Your villa is forty steps from the sea. At high tide, a very convenient two.
White walls, lemon trees, and an infinity pool. I measured it and it is twelve metres, but still.
* There is a seal in it.
- Yes! That is Bernard. Other villas have to make do with inflatable ones.
* Is he in the contract?
  Page nine, under fixtures, between the sauna and the towel rail.
* Does he ever leave?
  At weekends. He has a place on the rocks. I found it for him.
* He is applauding me.
  Every morning, for the price of one herring. I have clients who keep whole boards of directors for that.
- Do leave the shallow end free after lunch. He entertains.
-> END
