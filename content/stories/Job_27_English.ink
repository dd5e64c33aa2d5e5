# contact: partner
Your assistant has offered me a slot on the 14th. To discuss "dinner".
We live together. I can see your socks from here.
* I'm deputy chief executive now.
- And I'm chief executive of this lasagne, and it's going into liquidation.
* Leaving now. They can meet without me.
  Look at that. Delegation. I'm lighting the good candle. # happiness: 7
* One more hour, and there's a bonus in it.
  Fine. I'm bringing it to you. Tell security it's a merger.
  Two forks, a very long table, and you got your deal. Not our worst date. # money: 2000 # health: -2
- I've kept the 14th, mind. I have slides about the socks.
-> END
