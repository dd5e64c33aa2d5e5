# contact: christine
Christine, Accounts. You have the desk opposite. I am told I have a welcoming face. This is it.
Please add up last year and tell me what you get.
* There's four cents too much.
- Correct. There has been for forty years. Six juniors have missed it.
* Can't we just round it off?
  I am going to look out of the window until you have not said that.
* Then they belong to somebody.
  Yes. Somewhere, a ledger is four cents short. I think about it at weddings.
- They are in an envelope in my drawer. We shall find the owner.
You may have 0.5 of my biscuit.
-> END
