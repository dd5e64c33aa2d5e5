# contact: christine
Your asteroid has been valued. I had to turn the ledger sideways.
It is nine kilometres of platinum in the shape of a potato.
* Sell the lot.
  Then platinum would cost less than potatoes. I have sold one corner, quietly. # money: 40000
* Make everyone on Earth a teaspoon.
  That is financially meaningless. I would like mine with a long handle. # happiness: 8
- Dave has asked for the gravel. I said yes. It is unsettling that he is now usually right.
Also, this quarter's books are out by four cents.
* I know. Happy birthday, Christine.
- You hid them yourself. In all this. It could take years.
Nobody has ever known me so well.
-> END
