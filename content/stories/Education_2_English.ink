# contact: dean
Dear \{name\}, it is my honour to admit you to the degree in Business at Larkhaven College.
Footnote: it is also my honour to admit four hundred others, but I am enjoying yours particularly.
By custom, each new student is given one apple and asked what they mean to do with it.
* Sell it and buy two.
  The orthodox answer. It carries a small bursary, endowed by a greengrocer. # money: 200
* Plant it.
  The long view! You will find a spade by the library. That is how we came by the orchard. # happiness: 5
* I am afraid I have eaten it.
  You identified a need and met it ahead of the competition. Some take all three years to get there. # health: 3
- There will be a week in the second winter when you wish to give up. Come and see me. I keep biscuits for it.
Footnote: it is the third week of February.
-> END
