# contact: daughter
This is Poppy. Theo is doing the typing. I have tried school and I am ready to hear other offers.
* You have to go again tomorrow.
- Nobody said it was a SERIES. How many are there?
Theo says about two thousand. I will do three a week, for a pony.
* Five days, and pancakes on Fridays.
  With faces on. And I am allowed to see the pan.
  Deal. I would have done it for toast. # happiness: 5
* Five days, and a very grand pencil case.
  The one with the secret drawer. And the bag that goes with it. And one for my typist.
  A pleasure doing business. # money: -950 # happiness: 7
- Last thing. You hold my hand as far as the gate. That is not for me, you looked sad today.
Theo here. It is for her.
-> END
