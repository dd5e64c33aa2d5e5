# contact: jeff
New place, on the quay. Steak from the hills, fish from under the floor. How do you want your sirloin?
* Medium rare.
  I raised you well.
* Well done, with ketchup.
  I'll bring it medium rare and dim the lights. The ketchup can watch.
- Now, bad news about the lobster. He came in on Monday and I made the mistake of calling him Desmond.
He waves when I come in. Somebody has to buy him before table four does.
* One lobster, to take away. To the sea.
  End of the pier, five minutes. I've packed him a lunch.
  He didn't look back. That's sea spray, on my face. # money: -1000 # happiness: 8
* Put him on the staff.
  Can't cook a colleague. That's brilliant. He's head of security.
  Have the mussels. I haven't got to know them. # health: 4
- -> END
