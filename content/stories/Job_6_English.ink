# contact: barry
Courier, is it. Own bike and everything. Right.
One, tram rails eat wheels. Two, Heron Hill is steeper going up. Three, first job's a wedding cake.
* How many tiers?
- Four when it left here.
* Short cut down Cobble Lane.
  Bride rang. Ten minutes early, and she loves how you've made it one big tier.
  She's tipped you. I don't understand people. # money: 200
* The long way, very slowly.
  Reports of a cake being overtaken by a pram. Arrived perfect.
  All that hill will do your legs good. # health: 4
- Four, there's a helmet on your peg. It was going spare. Ignore the receipt.
-> END
