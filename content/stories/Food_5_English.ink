# contact: old_lady
Was that you at the farmers' market, dear, paying the price on the label? The whole row was upset.
They get up at four. The least one can do is argue.
* Teach me.
- Pick up a cabbage. Look at it as though it had married your daughter. Then sigh.
* I sighed. He threw in six leeks.
  A gift! Now walk away slowly, as far as the cheese. There. He has run after you with your change. # money: 300
* I can't. It is a beautiful cabbage.
  You told him so? Nobody ever has. He is fetching the strawberries he keeps for family. # health: 5
- Buy anything with mud on, except from Mr Finch. He applies it with a brush. Mrs Plum
-> END
