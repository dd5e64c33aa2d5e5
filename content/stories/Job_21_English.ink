# contact: director
This is Ms Heron. I have bought your cafés. It was quicker than queueing.
You will manage the North for me.
* What happens to Josie and Gerald?
  She runs the chain. He has a clause. It is longer than yours.
  You asked about them before the salary. Noted. # happiness: 4
* The salary is less than I made before.
  One crouches before one jumps.
  Still, you can count. Here is something for the knees. # money: 1200
- The North is nine shops, a ferry and a man called Alan.
* What does Alan do?
- Find out. Three managers have failed.
-> END
