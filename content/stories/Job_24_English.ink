# contact: director
You are Head of Sales. Sell me this pen.
* You already own the pen.
  And the factory. Most candidates talk for ten minutes before noticing.
* Sorry, it's not for sale.
  I beg your pardon? Name your price.
  I have just paid for my own pen. How very irritating. # money: 1500
* You don't need a pen. You need a holiday.
  Impertinent. Where?
- You will do. Your target is last year's, doubled.
* And if I reach it?
- I shall raise an eyebrow. People have retired on less.
-> END
